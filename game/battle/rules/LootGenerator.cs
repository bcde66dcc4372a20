namespace App.Battle;

/// <summary>The hook for loot dropped on the field. All loot is the server's at present, so no battle rule drops any.</summary>
public sealed class LootGenerator
{
    private readonly Dictionary<string, int> lootCounter = [];

    /// <summary>The entity that dropped it, and the item's id.</summary>
    public event Action<int, string>? OnItemLooted;

    /// <summary>The player's bonus to the drop rate.</summary>
    public float Bonus { get; set; }

    public IReadOnlyDictionary<string, int> Looted => lootCounter;

    public void Drop(int entity, UnitLoot item)
    {
        lootCounter[item.ItemId] = lootCounter.GetValueOrDefault(item.ItemId) + 1;
        OnItemLooted?.Invoke(entity, item.ItemId);
    }
}

/// <summary>An item that a unit may drop.</summary>
public sealed record UnitLoot(string ItemId, float Chance);
