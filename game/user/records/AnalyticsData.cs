namespace App.User;

/// <summary>Session counters that the server keeps for analytics. Times are in milliseconds.</summary>
public sealed class AnalyticsData
{
    public long LastSessionStartTimestamp { get; set; }

    public long SessionNumber { get; set; }

    public long TotalTimeInGameInPreviousSessions { get; set; }

    public long TimeInGame => TotalTimeInGameInPreviousSessions + (Time.UnixSeconds * 1000) - LastSessionStartTimestamp;
}
