namespace App.Net;

/// <summary>Accepts or declines a friend request.</summary>
public sealed class FriendConfirmRequest() : ActionRequest("friend_confirm")
{
    public string UserId { get; init; } = "";

    public bool Accepted { get; init; }
}
