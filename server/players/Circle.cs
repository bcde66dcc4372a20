namespace Server;

/// <summary>A player's friends and open friend requests, by player id.</summary>
internal sealed class Circle
{
    /// <summary>When each friend last helped, if ever.</summary>
    public OrderedDictionary<string, DateTimeOffset?> Friends { get; init; } = [];

    /// <summary>When the player asked each of them.</summary>
    public OrderedDictionary<string, DateTimeOffset> Asked { get; init; } = [];

    public List<string> AskedBy { get; init; } = [];

    /// <summary>Those who have ended their friendship with the player since the player last logged in.</summary>
    public HashSet<string> LeftBy { get; init; } = [];

    public DateTimeOffset LastApproached { get; set; }

    public bool MetSocialFriend { get; set; }

    public bool Knows(string id) => Friends.ContainsKey(id) || Asked.ContainsKey(id) || AskedBy.Contains(id);
}
