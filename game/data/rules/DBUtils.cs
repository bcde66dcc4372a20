/*
 * Computes unit stats, prices, level-ups, drops and scores from the loaded data and keeps no state
 * of its own. The Scale methods read a star row through Row and count stat perks through
 * CountPerk. The promotion and evolution checks first ask IsAtLevelCap and the tier limits in
 * Globals, then look up a price. Stars and levels count from 1 while the tables count from 0,
 * hence the "- 1" at each lookup.
 */
namespace App.Data;

/// <summary>The rule formulas that client and server share.</summary>
public sealed class DBUtils(IData data)
{
    public const float HealthModifier = 1;

    /// <summary>
    /// Added per copy of the perk, not compounded: two copies give a factor of 1.4.
    /// </summary>
    private const float StatPerkBonus = 0.2f;
    /// <summary>
    /// Energy taken off per copy of the perk, as a flat amount.
    /// </summary>
    private const int CostPerkDiscount = 20;
    /// <summary>
    /// Skills have no stars of their own, so their damage is read from this star row.
    /// </summary>
    private const int SkillStars = 5;

    /// <summary>The key of the database checksum. It guards nothing, so it is no secret.</summary>
    public static string GetId()
    {
        // The fixed seed makes each call return the same 32 characters. A change to the seed, the
        // alphabet, its order or the length changes the key, and both sides that use it must
        // change together.
        const string characters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        var random = new Random(7411);
        return new string([.. Enumerable.Range(0, 32).Select(_ => characters[random.Next(characters.Length)])]);
    }

    /// <remarks>Without a perk list no bonus applies, not even that of built-in perks. So too for health and cost.</remarks>
    public int ScaleAttack(UnitDefinition unit, int level, IEnumerable<string>? perks = null) =>
        (int)(unit.AttackCoef * Row(unit.Stars).Damage[level - 1] * (1 + StatPerkBonus * CountPerk("Brutalo", unit, perks)));

    public int ScaleHealth(UnitDefinition unit, int level, IEnumerable<string>? perks = null)
    {
        var health = unit.HealthCoef * Row(unit.Stars).Health[level - 1];
        return (int)(health * (1 + StatPerkBonus * CountPerk("Unnatural_Growth", unit, perks)) * HealthModifier);
    }

    /// <summary>
    /// The cost grows in a straight line with the level and is cut to a whole number before the
    /// discount. A cost of 50 with an increase of 0.5 is 100 at level 3, 80 with one perk and 0,
    /// not -20, with six.
    /// </summary>
    public int ScaleCost(UnitDefinition unit, int level, IEnumerable<string>? perks = null)
    {
        var cost = (int)((1 + unit.EnergyLevelIncrease * (level - 1)) * unit.EnergyCost);
        return Math.Max(0, cost - CostPerkDiscount * CountPerk("Good_for_the_environment", unit, perks));
    }

    /// <summary>The experience needed to pass a level.</summary>
    public int ScaleXp(int stars, int level) => Row(stars).Xp[level - 1];

    public int ScaleXp(UnitDefinition unit, int level) => ScaleXp(unit.Stars, level);

    public int ScaleSkillAttack(int level, float power) => (int)(Row(SkillStars).Damage[level - 1] * power);

    /// <summary>Where added experience would take a unit. At its level cap the rest is kept as experience.</summary>
    public (int Level, int Xp) PredictLevelUp(IOwnedUnit unit, int addedXp)
    {
        // Works on copies, so the unit itself is not changed. With 50 experience plus 100 added
        // and 100 needed for level 3, a level 3 unit ends at level 4 with 50 left.
        var (level, pool) = (unit.Level, unit.CurrentXp + addedXp);
        // The cap comes from the unit's current tier. The level is raised in the body after its
        // price has been read, so the price taken is that of the level being left.
        while (level < data.Globals.MaxUnitLevel(unit) && pool >= ScaleXp(unit.Definition, level))
            pool -= ScaleXp(unit.Definition, level++);
        return (level, pool);
    }

    /// <summary>
    /// Follows the chain until a unit names no next one, so the evolution data must not form a
    /// circle. A unit that does not evolve is returned as its entry's id finds it: the given object
    /// itself.
    /// </summary>
    public UnitDefinition LastUnitEvolution(UnitDefinition unit)
    {
        while (data.Units[unit.Id].EvolvesInto is { Length: > 0 } next)
            unit = data.Units[next];
        return unit;
    }

    /// <summary>
    /// The tier check stands before the price, so no price is looked up for a tier above the
    /// rarity's maximum.
    /// </summary>
    public bool CanPromoteUnit(IOwnedUnit unit, IPayer player) =>
        IsAtLevelCap(unit) && unit.Tier < data.Globals.MaxRarityTiers(unit) && player.CanPay(GetPromotionCost(unit));

    /// <summary>
    /// Prices are stored under the tier to be reached: a unit of tier 2 pays the entry for 3.
    /// </summary>
    public Cost GetPromotionCost(IOwnedUnit unit) => data.UnitPromotions[unit.DefinitionId][unit.Tier + 1];

    public bool CanEvolveUnit(IOwnedUnit unit, IPayer player) =>
        IsAtLevelCap(unit)
        && unit.Tier == data.Globals.MaxRarityTiers(unit)
        && unit.Definition.EvolvesInto.Length > 0
        && player.CanPay(GetEvolutionCost(unit));

    /// <summary>
    /// Keyed by the evolved unit, not the current one. CanEvolveUnit therefore checks that
    /// EvolvesInto is not empty before it asks for the price.
    /// </summary>
    public Cost GetEvolutionCost(IOwnedUnit unit) => data.UnitEvolutions[unit.Definition.EvolvesInto];

    /// <summary>The items in a mission's three chests, in order of first appearance.</summary>
    public List<string> GetMissionDrops(string missionId) =>
        [.. ChestTables(data.Missions[missionId]).SelectMany(table => data.LootMappings[table]).Select(row => row.LootItem).Distinct()];

    /// <summary>The missions whose chests or bonus shards hold an item, in map order.</summary>
    public HashSet<string> GetMissionsForDrop(string itemId)
    {
        var tables = data.LootMappings.Where(table => table.Value.Exists(row => row.LootItem == itemId)).Select(table => table.Key);
        // The nullable element type lets a mission's absent bonus table be tested directly; null
        // is never in the set, so it does not match.
        var holding = tables.ToHashSet<string?>();
        return
        [
            .. data.Missions.Values
                .Where(mission => ChestTables(mission).Exists(holding.Contains) || holding.Contains(mission.MissionBonusLootShardTableId))
                .OrderBy(mission => mission.Order)
                .Select(mission => mission.Id),
        ];
    }

    /// <summary>
    /// Any variant's id works, since the variants share one list. Difficulty is the position in it,
    /// starting at 0 for normal.
    /// </summary>
    public string GetDifficultyMission(string missionId, int difficulty) => data.MissionDifficultyLookup[missionId][difficulty];

    /// <summary>
    /// Negative prices count as 0, and the item is part of the cost when its amount is above 0.
    /// </summary>
    public Cost GetStoreItemCost(StoreItem item) => new()
    {
        Hard = Math.Max(0, item.HC),
        Soft = Math.Max(0, item.SC),
        Medals = Math.Max(0, item.Medals),
        Items = item.ItemAmount > 0 ? new() { [item.Item] = item.ItemAmount } : [],
    };

    /// <summary>
    /// Picks the highest start that the trophies reach: with starts of 0, 100 and 200, 150 trophies
    /// give the league at 100. First throws when no league starts low enough.
    /// </summary>
    public LeagueDefinition GetLeague(int trophies) =>
        data.Leagues.Values.OrderByDescending(league => league.Start).First(league => league.Start <= trophies);

    public int GetPowerScore(IOwnedUnit unit) => CalculateScore(unit.Level, unit.Definition.Rarity, unit.Definition.Stars);

    /// <summary>
    /// A friend's unit carries just an id and a level, so rarity and stars come from the unit
    /// table.
    /// </summary>
    public int GetPowerScore(IFriendUnit unit) => CalculateScore(unit.Level, data.Units[unit.Id].Rarity, data.Units[unit.Id].Stars);

    /// <summary>The score stays flat until the rarity's top level, then jumps to the end of its range.</summary>
    public int CalculateScore(int level, string rarity, int stars)
    {
        var range = data.MinionBase?[$"PowerRangeHealthStar{stars}"] ?? new MinionBase { BaseValue = 1, EndValue = 3 };
        // Whole-number division gives 0 below the top level and 1 at it. With the fallback range
        // of 1 to 3, the score is 100 up to then and 300 at the top.
        var mastered = level / data.Globals.MaxTotalUnitLevel(rarity);
        return (int)((range.BaseValue + (range.EndValue - range.BaseValue) * mastered) * 100);
    }

    public int GetPvpRefreshCost(IPayer player) => data.Globals.SCCostForPvpRefresh;

    public int UnitSellCost(UnitDefinition unit, int level, int xp) => 100;

    /// <summary>
    /// A perk that is both built in and in the given list counts twice.
    /// </summary>
    private static int CountPerk(string perk, UnitDefinition unit, IEnumerable<string>? perks) =>
        perks?.Concat(unit.Perks).Count(id => id == perk) ?? 0;

    /// <summary>
    /// The order wood, silver, gold carries through to the list that GetMissionDrops returns.
    /// </summary>
    private static List<string> ChestTables(Mission mission) =>
        Ids.Given(mission.WoodenChestLootTableId, mission.SilverChestLootTableId, mission.GoldenChestLootTableId);

    private UnitStatsProgression.Tiered Row(int stars) => data.UnitStats.Tiers[stars - 1];

    /// <summary>
    /// Needs an exact match, so a level above the cap does not count as being at it.
    /// </summary>
    private bool IsAtLevelCap(IOwnedUnit unit) => unit.Level == data.Globals.MaxUnitLevel(unit);
}
