namespace App.Data;

/// <summary>A unit that a treasure can be traded for.</summary>
public sealed class TreasureUnit
{
    public string TreasureId { get; init; } = "";

    public Cost Cost { get; init; } = new();

    public string RewardUnitId { get; init; } = "";
}
