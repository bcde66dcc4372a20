/*
 * Rewrites the economy sections of the JsonDb into game definitions; DbConverter.Convert calls
 * each public method once, and none depends on another's result. Most build new objects and leave
 * the raw records alone, but ConvertStoreItems edits the store entries in place and returns the
 * database's own dictionary. Season rewards are built place by place through PlaceReward.
 */
using App.Data.Json;
using Lib.Core;

namespace App.Data;

/// <summary>Converts what is owned, crafted, bought and won.</summary>
internal static class EconomyConverter
{
    /// <summary>
    /// The three enum fields fall back to None or No on a missing or unknown text, so a misspelt
    /// type in the file loads without an error. The id is taken from the record, not from the
    /// dictionary key.
    /// </summary>
    public static DbDictionary<string, ItemDefinition> ConvertItems(JsonDb db) => db.Items.Map((_, raw) => new ItemDefinition
    {
        Id = raw.Id,
        Name = raw.Name,
        Description = raw.Description,
        IconName = raw.IconName,
        ItemType = DbConverter.ParseEnum(raw.Type, LootTypes.None),
        Rarity = raw.Rarity,
        Level = raw.Level,
        Probability = raw.Probability,
        CraftingCost = raw.CraftingCosts,
        Useable = DbConverter.ParseEnum(raw.Useable, UseableItemClasses.No),
        UseType = DbConverter.ParseEnum(raw.UseType, UseableItemTypes.None),
        UseValue = raw.Value,
    });

    /// <summary>
    /// Keyed by the id inside each record; the keys used in the file are dropped.
    /// </summary>
    public static DbDictionary<string, ConsumableDefinition> ConvertConsumables(JsonDb db) => db.Consumables.Values
        .Select(raw => new ConsumableDefinition { Id = raw.Id, Name = raw.Name, Description = raw.Description })
        .KeyedBy(consumable => consumable.Id);

    public static DbDictionary<string, CraftableItem> ConvertCrafting(JsonDb db) => db.Crafting.Map((id, ingredients) =>
    {
        var recipe = new CraftableItem { Id = id };
        // A material listed twice keeps the later amount, as the indexer overwrites and does not
        // add.
        foreach (var ingredient in ingredients)
            recipe.Ingredients[ingredient.MaterialNeeded] = ingredient.Amount;
        return recipe;
    });

    public static DbDictionary<string, SummonDefinition> ConvertSummonBundles(JsonDb db) => db.Bundles.Map((id, raw) =>
    {
        // The order matters: the weight of a star count sits at index stars - 1, so common is 1
        // star and legendary is 5.
        float[] weights = [raw.WeightCommon, raw.WeightUncommon, raw.WeightRare, raw.WeightEpic, raw.WeightLegendary];
        // Weights of 0, 0, 70, 25, 5 leave the stars 3, 4 and 5, giving MinStar 3 and MaxStar 5.
        // With no positive weight the defaults below give MinStar 5 and MaxStar 1, a range that
        // contains nothing.
        var possibleStars = Enumerable.Range(1, weights.Length).Where(stars => weights[stars - 1] > 0).ToList();
        return new SummonDefinition
        {
            Id = id,
            Name = raw.Name,
            Description = raw.Description,
            Amount = raw.AmountOFMinions,
            Cost = new Cost { Soft = raw.SC, Hard = raw.HC },
            MinStar = possibleStars.FirstOrDefault(weights.Length),
            MaxStar = possibleStars.LastOrDefault(1),
            FixedStar = raw.FixedStarMinion,
            FixedAmount = raw.AmountOfFixedReward,
            Weights = weights,
        };
    });

    /// <summary>Sorts the unit packs onto the shop's two shelves.</summary>
    public static DbDictionary<string, List<StoreItem>> ConvertStoreItems(JsonDb db)
    {
        // A database without this list gets an empty one here, so nothing is retyped and the other
        // lists pass through unchanged.
        var packs = db.StoreItems.GetValueOrDefault(ShopLists.Packs) ?? [];
        // A pack without an item price goes to "Crystals", as does the named orb whatever its
        // price; a different pack costing 20 of an item goes to "Shards". Entries of another type
        // are left as they are.
        foreach (var pack in packs.Where(item => item.Type == "MinionPack"))
            pack.Type = pack.ItemAmount < 1 || pack.Value == "Clouded_Summoning_Orb" ? "Crystals" : "Shards";
        return db.StoreItems;
    }

    /// <summary>
    /// A line for medals with Top1 at 500 and MinAmount at 50 puts 500 medals in the Top1 reward
    /// and 50 in the MinAmount reward.
    /// </summary>
    public static DbDictionary<string, SeasonReward> ConvertSeasonRewards(JsonDb db) => db.SeasonRewards.Map((id, lines) => new SeasonReward
    {
        Id = id,
        MinAmount = PlaceReward(id, lines, line => line.MinAmount),
        Top10 = PlaceReward(id, lines, line => line.Top10),
        Top5 = PlaceReward(id, lines, line => line.Top5),
        Top3 = PlaceReward(id, lines, line => line.Top3),
        Top1 = PlaceReward(id, lines, line => line.Top1),
    });

    /// <summary>
    /// The amount function picks the column of one place, so the same loop serves all five.
    /// </summary>
    private static Reward PlaceReward(string id, List<SeasonalReward> lines, Func<SeasonalReward, int> amount)
    {
        var reward = new Reward();
        foreach (var line in lines)
        {
            // The two currency names match in any letter case, and repeated lines add up; gems are
            // stored as Hard. Any other name is taken as an item id exactly as written and goes
            // through AddOnce instead of being summed.
            if (line.Item.Equals("medals", StringComparison.OrdinalIgnoreCase))
                reward.Medals += amount(line);
            else if (line.Item.Equals("gems", StringComparison.OrdinalIgnoreCase))
                reward.Hard += amount(line);
            else
                reward.Items.AddOnce(line.Item, amount(line), id);
        }
        return reward;
    }
}
