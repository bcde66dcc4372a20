namespace App.Data;

/// <summary>An arena league.</summary>
public sealed class LeagueDefinition
{
    public string League { get; init; } = "";

    /// <summary>The lowest trophy count that belongs to the league.</summary>
    public int Start { get; init; }

    public int End { get; init; }

    public int TrophyReward { get; init; }

    public int MedalReward { get; init; }
}
