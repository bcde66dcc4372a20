/*
 * Holds the game definitions in memory as one table per kind, which code reads through IData. The
 * setters exist only on this class, so whoever holds the interface can't replace a table, though
 * the collections themselves can still be changed through it. Tables start empty rather than null,
 * so a missing one reads as having no entries; MinionBase is the exception.
 */
using Lib.Core;

namespace App.Data;

/// <summary>The loaded game definitions.</summary>
public sealed class GameData : IData
{
    /// <summary>
    /// Property initializers run before this body, so the tables already exist when DBUtils
    /// receives the object, but they are still empty. Anything it needs from them must be read
    /// later.
    /// </summary>
    public GameData() => Utils = new DBUtils(this);

    public Globals Globals { get; set; } = new([]);

    public List<StartingGearItem> StartingGear { get; set; } = [];

    public DbDictionary<string, UnitDefinition> Units { get; set; } = [];

    public DbDictionary<string, Cost> UnitEvolutions { get; set; } = [];

    public DbDictionary<string, DbDictionary<int, Cost>> UnitPromotions { get; set; } = [];

    public DbDictionary<string, ItemDefinition> Items { get; set; } = [];

    public DbDictionary<string, Mission> Missions { get; set; } = [];

    public DbDictionary<string, List<string>> MissionDifficultyLookup { get; set; } = [];

    public DbDictionary<string, SummonDefinition> SummonItems { get; set; } = [];

    public DbDictionary<string, ConsumableDefinition> Consumables { get; set; } = [];

    public DbDictionary<string, AIDefinition> AIPatterns { get; set; } = [];

    public DbDictionary<string, CraftableItem> Crafting { get; set; } = [];

    public DbDictionary<string, List<UserUpgrade>> Upgrades { get; set; } = [];

    public List<UserLevelDefinition> UserLevels { get; set; } = [];

    public UnitStatsProgression UnitStats { get; set; } = new();

    public DbDictionary<string, SpellDefinition> Spells { get; set; } = [];

    public DbDictionary<string, FactionDefinition> Factions { get; set; } = [];

    public DbDictionary<string, PerkDefinition> Perks { get; set; } = [];

    public List<EnergyRegeneration> EnergyUpgrades { get; set; } = [];

    public DbDictionary<string, List<StoreItem>> StoreItems { get; set; } = [];

    public DbDictionary<string, List<StorePackage>> StorePackages { get; set; } = [];

    public DbDictionary<string, List<int>> BonusEnergy { get; set; } = [];

    public DbDictionary<string, List<LootTableMapping>> LootMappings { get; set; } = [];

    public DbDictionary<string, QuestDefinition> Quests { get; set; } = [];

    public DbDictionary<string, SeasonReward> SeasonRewards { get; set; } = [];

    public List<PowerScoreDefinition> PowerScores { get; set; } = [];

    public DbDictionary<string, LeagueDefinition> Leagues { get; set; } = [];

    public List<PvpMissionReward> PvpMissionRewards { get; set; } = [];

    /// <summary>
    /// Has no setter: the helper stays bound to this instance for life.
    /// </summary>
    public DBUtils Utils { get; }

    public LinkedList<string> Tokens { get; set; } = new();

    public DbDictionary<string, OverrideTestTeam> OverrideTestTeams { get; set; } = [];

    public DbDictionary<string, MinionSacrificeLoot> Sacrifices { get; set; } = [];

    public DbDictionary<string, List<StarCondition>> MissionStarConditions { get; set; } = [];

    /// <summary>
    /// Null until it is assigned, unlike the other tables, so readers must check before a lookup.
    /// </summary>
    public DbDictionary<string, MinionBase>? MinionBase { get; set; }

    /// <summary>
    /// Not part of IData, so it can be reached only through this class.
    /// </summary>
    public DbDictionary<string, TreasureUnit> TreasureUnits { get; set; } = [];
}
