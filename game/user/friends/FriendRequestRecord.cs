namespace App.User;

/// <summary>An open friend request, named by the other player.</summary>
public sealed class FriendRequestRecord
{
    public string Id { get; set; } = "";

    public string Nick { get; set; } = "";

    public string? Key { get; set; }

    /// <summary>The sender's profile; only received requests may carry one.</summary>
    public Friend? Info { get; set; }
}
