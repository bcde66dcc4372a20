namespace App.User;

/// <summary>A player's guild and friends.</summary>
public sealed class Social
{
    public string? GuildId { get; set; }

    public string? GuildName { get; set; }

    public Dictionary<string, Friend> Friends { get; set; } = [];
}
