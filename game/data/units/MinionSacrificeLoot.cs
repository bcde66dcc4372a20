/*
 * Links a minion to up to four loot tables, null where unset, and an SCReward that defaults to 0.
 */
namespace App.Data;

/// <summary>What disassembling a unit yields.</summary>
public sealed class MinionSacrificeLoot
{
    public string? LootTable1 { get; init; }

    public string? LootTable2 { get; init; }

    public string? LootTable3 { get; init; }

    public string? LootTable4 { get; init; }

    public string Minion { get; init; } = "";

    public int SCReward { get; init; }
}
