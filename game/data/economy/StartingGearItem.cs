namespace App.Data;

/// <summary>One thing a new player owns.</summary>
public sealed class StartingGearItem
{
    public string Type { get; init; } = "";

    public string Value { get; init; } = "";

    public int Amount { get; init; }
}
