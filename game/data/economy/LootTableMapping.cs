/*
 * Holds one weighted entry of a loot table as plain data, which DbConverter hands to the game data
 * unconverted, in the lists it was read into.
 */
namespace App.Data;

/// <summary>One row of a loot table.</summary>
public sealed class LootTableMapping
{
    public string LootTableCategory { get; init; } = "";

    public string LootItem { get; init; } = "";

    public string ItemCategory { get; init; } = "";

    public int MinAmount { get; init; }

    public int MaxAmount { get; init; }

    public int Weight { get; init; }

    public int FirstRollWeight { get; init; }
}
