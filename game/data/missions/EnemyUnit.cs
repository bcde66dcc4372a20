namespace App.Data;

/// <summary>One slot of an enemy team.</summary>
public sealed class EnemyUnit
{
    public string UnitId { get; init; } = "";

    public int Stars { get; init; }

    public int Level { get; init; }

    public UnitClasses UnitClass { get; init; }

    public List<string> ExtraPerks { get; init; } = [];
}
