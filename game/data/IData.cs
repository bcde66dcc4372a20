using Lib.Core;

namespace App.Data;

/// <summary>The game definitions. They are shared by reference: readers must not change them.</summary>
public interface IData
{
    Globals Globals { get; }

    List<StartingGearItem> StartingGear { get; }

    DbDictionary<string, UnitDefinition> Units { get; }

    /// <summary>By the id of the unit evolved into.</summary>
    DbDictionary<string, Cost> UnitEvolutions { get; }

    /// <summary>By unit id, then by the tier reached.</summary>
    DbDictionary<string, DbDictionary<int, Cost>> UnitPromotions { get; }

    DbDictionary<string, ItemDefinition> Items { get; }

    /// <summary>Each difficulty of a mission is a mission of its own.</summary>
    DbDictionary<string, Mission> Missions { get; }

    /// <summary>For every mission, the ids of its variants by difficulty.</summary>
    DbDictionary<string, List<string>> MissionDifficultyLookup { get; }

    DbDictionary<string, SummonDefinition> SummonItems { get; }

    DbDictionary<string, ConsumableDefinition> Consumables { get; }

    DbDictionary<string, AIDefinition> AIPatterns { get; }

    DbDictionary<string, CraftableItem> Crafting { get; }

    /// <summary>By tree, each line in order.</summary>
    DbDictionary<string, List<UserUpgrade>> Upgrades { get; }

    /// <summary>Level 1 first.</summary>
    List<UserLevelDefinition> UserLevels { get; }

    UnitStatsProgression UnitStats { get; }

    DbDictionary<string, SpellDefinition> Spells { get; }

    DbDictionary<string, FactionDefinition> Factions { get; }

    DbDictionary<string, PerkDefinition> Perks { get; }

    List<EnergyRegeneration> EnergyUpgrades { get; }

    /// <summary>By shop.</summary>
    DbDictionary<string, List<StoreItem>> StoreItems { get; }

    DbDictionary<string, List<StorePackage>> StorePackages { get; }

    DbDictionary<string, List<int>> BonusEnergy { get; }

    DbDictionary<string, List<LootTableMapping>> LootMappings { get; }

    DbDictionary<string, QuestDefinition> Quests { get; }

    /// <summary>By league.</summary>
    DbDictionary<string, SeasonReward> SeasonRewards { get; }

    List<PowerScoreDefinition> PowerScores { get; }

    DbDictionary<string, LeagueDefinition> Leagues { get; }

    List<PvpMissionReward> PvpMissionRewards { get; }

    DBUtils Utils { get; }

    /// <summary>The database text's checksum, in two-character pieces.</summary>
    LinkedList<string> Tokens { get; }

    /// <summary>By mission.</summary>
    DbDictionary<string, OverrideTestTeam> OverrideTestTeams { get; }

    /// <summary>By unit.</summary>
    DbDictionary<string, MinionSacrificeLoot> Sacrifices { get; }

    DbDictionary<string, List<StarCondition>> MissionStarConditions { get; }

    DbDictionary<string, MinionBase>? MinionBase { get; }
}
