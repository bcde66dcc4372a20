namespace App.Data.Json;

/// <summary>One line of a season's rewards: "medals", "gems" or an item id, with an amount per place.</summary>
public sealed class SeasonalReward
{
    public string Item { get; init; } = "";

    public int Top1 { get; init; }

    public int Top3 { get; init; }

    public int Top5 { get; init; }

    public int Top10 { get; init; }

    public int MinAmount { get; init; }
}
