/*
 * Mirrors the top level of the database file. DataReader merges the objects in the text, reads
 * them into one instance, and DbConverter builds GameData from it. Some sections are rewritten
 * into other types on the way, while others, such as Perks, Quests and Leagues, are passed on as
 * the same objects, so a later change to them shows in both places. A key marked as required makes
 * loading fail when it is absent from the merged text; the others keep the initial value given
 * here.
 */
using Lib.Core;
using Newtonsoft.Json;

namespace App.Data.Json;

/// <summary>The game database file, key by key.</summary>
public sealed class JsonDb
{
    [JsonRequired]
    public DbDictionary<string, BundleDefinition> Bundles { get; init; } = [];

    /// <summary>
    /// The key is the id of the crafted item and the list holds its ingredients.
    /// </summary>
    [JsonRequired]
    public DbDictionary<string, List<CraftIngredient>> Crafting { get; init; } = [];

    public DbDictionary<string, FactionDefinition> Factions { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, Material> Items { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, List<MinionSpawn>> MissionMinions { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, Mission> Missions { get; init; } = [];

    public DbDictionary<string, PerkDefinition> Perks { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, EnemySummonerDefinition> EnemySummoners { get; init; } = [];

    public UnitStatsProgression UnitStatsProgression { get; init; } = new();

    [JsonRequired]
    public DbDictionary<string, UnitAttributes> Minions { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, List<string>> MinionPerks { get; init; } = [];

    [JsonRequired]
    public List<UserLevelDefinition> UserProgression { get; init; } = [];

    [JsonRequired]
    public List<int> UserHealth { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, UserUpgrade> UserUpgrades { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, DbDictionary<string, List<CraftIngredient>>> Tiers { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, List<CraftIngredient>> Evolutions { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, SpellDefinition> Spells { get; init; } = [];

    public List<StartingGearItem> StartingGear { get; init; } = [];

    /// <summary>
    /// The values stay text here; the Globals constructor is given the whole dictionary.
    /// </summary>
    [JsonRequired]
    public DbDictionary<string, string> Globals { get; init; } = [];

    [JsonRequired]
    public DbDictionary<string, Consumable> Consumables { get; init; } = [];

    public List<EnergyRegeneration> EnergyUpgrades { get; init; } = [];

    /// <summary>
    /// ConvertStoreItems retypes some entries in place and returns this same dictionary, so the raw
    /// types of those packs are gone after conversion.
    /// </summary>
    [JsonRequired]
    public DbDictionary<string, List<StoreItem>> StoreItems { get; init; } = [];

    public DbDictionary<string, List<StorePackage>> StorePackages { get; init; } = [];

    public DbDictionary<string, List<int>> BonusEnergy { get; init; } = [];

    public DbDictionary<string, QuestDefinition> Quests { get; init; } = [];

    public DbDictionary<string, List<LootTableMapping>> LootTableItems { get; init; } = [];

    /// <summary>
    /// Each list has one line per item with a column per place; conversion turns it round into one
    /// reward per place.
    /// </summary>
    [JsonRequired]
    public DbDictionary<string, List<SeasonalReward>> SeasonRewards { get; init; } = [];

    public List<PowerScoreDefinition> PowerScores { get; init; } = [];

    public DbDictionary<string, LeagueDefinition> Leagues { get; init; } = [];

    public List<PvpMissionReward> PvpMissionRewards { get; init; } = [];

    public DbDictionary<string, List<OverrideTeamUnit>> OverrideTeams { get; init; } = [];

    public DbDictionary<string, MinionSacrificeLoot> MinionSacrificeLoot { get; init; } = [];

    public DbDictionary<string, List<StarCondition>> MissionStarConditions { get; init; } = [];

    /// <summary>
    /// Stays null when the file has no such key, and reaches GameData as null, so readers must
    /// check for it.
    /// </summary>
    public DbDictionary<string, MinionBase>? MinionBase { get; init; }

    [JsonRequired]
    public EnvDb Env { get; init; } = new();

    [JsonRequired]
    public TimingDb TimingDb { get; init; } = new();

    /// <summary>
    /// DbConverter.Convert installs these patterns first, and JSONDataFactory then replaces them
    /// with those of the AI file. The key is still required for the load to succeed.
    /// </summary>
    [JsonRequired]
    public AIDefinitionDb Ai { get; init; } = new();
}
