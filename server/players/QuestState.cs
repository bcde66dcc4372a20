namespace Server;

/// <summary>Counts of what a player has done, over the three spans that quests measure.</summary>
internal sealed class QuestState
{
    public Dictionary<string, int> Lifetime { get; init; } = [];

    public Round Daily { get; init; } = new();

    public Round Weekly { get; init; } = new();

    public HashSet<string> Claimed { get; init; } = [];

    /// <summary>The counts since the last renewal.</summary>
    internal sealed class Round
    {
        public DateTimeOffset Renewed { get; set; }

        public Dictionary<string, int> Counts { get; init; } = [];

        /// <summary>Quests that the last renewal found finished but unclaimed. A screen drawn before it still offers them.</summary>
        public HashSet<string> LeftOver { get; set; } = [];
    }
}
