namespace App.User;

/// <summary>Quest counters, and when the recurring quests were last renewed (Unix milliseconds on the device's clock).</summary>
public sealed class QuestProgress
{
    public Dictionary<string, int> Progress { get; set; } = [];

    public long DailyRegenerationTimestamp { get; set; }

    public long WeeklyRegenerationTimestamp { get; set; }
}
