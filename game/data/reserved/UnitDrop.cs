namespace App.Data;

/// <summary>The chance that a unit drops an item.</summary>
public sealed class UnitDrop
{
    public string UnitId { get; init; } = "";

    public string ItemId { get; init; } = "";

    public float Chance { get; init; }

    public int MissionCap { get; init; }
}
