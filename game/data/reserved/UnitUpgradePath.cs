namespace App.Data;

/// <summary>Upgrade prices by level.</summary>
public sealed class UnitUpgradePath
{
    public Dictionary<int, Cost> Costs { get; init; } = [];
}
