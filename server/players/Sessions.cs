namespace Server;

/// <summary>How often and how long a player has played.</summary>
internal sealed class Sessions
{
    public int Count { get; set; }

    public DateTimeOffset Started { get; set; }

    /// <summary>The time of the last batch.</summary>
    public DateTimeOffset LastSeen { get; set; }

    /// <summary>The length of all sessions before the running one.</summary>
    public TimeSpan Earlier { get; set; }

    public void Note(DateTimeOffset now, bool isLogin)
    {
        if (isLogin)
        {
            Earlier += Count++ > 0 ? LastSeen - Started : TimeSpan.Zero;
            Started = now;
        }
        LastSeen = now;
    }
}
