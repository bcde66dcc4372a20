namespace App.Data;

/// <summary>The rewards of a league season, by final place.</summary>
public sealed class SeasonReward
{
    public string Id { get; init; } = "";

    /// <summary>For every place below the top ten.</summary>
    public Reward MinAmount { get; init; } = new();

    public Reward Top10 { get; init; } = new();

    public Reward Top5 { get; init; } = new();

    public Reward Top3 { get; init; } = new();

    public Reward Top1 { get; init; } = new();
}
