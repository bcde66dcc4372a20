namespace App.Data;

/// <summary>Drop chances by unit and by mission, with a reverse lookup.</summary>
public sealed class LootMap
{
    public Dictionary<string, List<MinionLootItem>> Minions { get; init; } = [];

    public Dictionary<string, List<MissionLootItem>> Missions { get; init; } = [];

    public Dictionary<string, HashSet<string>> LootLookup { get; init; } = [];

    /// <summary>An item that a unit may drop.</summary>
    public sealed record MinionLootItem(string Id, float Probability);

    /// <summary>An item that a mission may drop.</summary>
    public sealed record MissionLootItem(string Item, float Probability);
}
