namespace App.User;

/// <summary>The player's friends by id, and the open requests in both directions.</summary>
public sealed class Friends
{
    public Dictionary<string, Friend> All { get; set; } = [];

    public List<FriendRequestRecord> IssuedRequests { get; set; } = [];

    public List<FriendRequestRecord> ReceivedRequests { get; set; } = [];
}
