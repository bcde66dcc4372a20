namespace App.Net;

/// <summary>Pays to make a friend's help available again.</summary>
public sealed class FriendRefreshHelpRequest() : ActionRequest("friend_refresh_help")
{
    public string FriendId { get; init; } = "";
}
