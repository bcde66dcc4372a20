namespace Server;

/// <summary>Rolls loot tables into one heap of items.</summary>
internal sealed class Loot(Turn turn)
{
    public Dictionary<string, int> Items { get; } = [];

    /// <summary>The first roll goes by the first-roll weights, where the table has any.</summary>
    public Loot Roll(string? tableId, int rolls = 1)
    {
        if (string.IsNullOrEmpty(tableId) || turn.Data.LootMappings[tableId] is not [_, ..] rows)
            return this;

        for (var roll = 0; roll < rolls; roll++)
        {
            var featured = roll == 0 && rows.Exists(row => row.FirstRollWeight > 0);
            var drawn = turn.Random.Pick(rows, row => featured ? row.FirstRollWeight : row.Weight);
            if (turn.Random.Next(drawn.MinAmount, drawn.MaxAmount + 1) is > 0 and var amount)
                Items.Increase(drawn.LootItem, amount);
        }
        return this;
    }

    public Loot OpenShopChests(string tableId, int chests)
    {
        for (var chest = 0; chest < chests; chest++)
            Roll(tableId, turn.Setting("ShopChestRolls", 3));
        turn.Quests.Count(Deeds.OpenChests, chests);
        return this;
    }

    /// <summary>Multiplies every count by a booster's power, rounding up.</summary>
    public Loot Boosted(UseableItemTypes booster)
    {
        foreach (var (id, count) in Items.ToList())
            Items[id] = (int)MathF.Ceiling(count * turn.Timers.Boost(booster));
        return this;
    }
}
