/*
 * Assembles the GameData from a parsed JsonDb, leaving the work on each area to the mission, unit,
 * summoner and economy converters. Sections whose file form already suits the game are passed on
 * by reference and stay shared with the JsonDb. Convert ends by installing the database's AI
 * settings through UseAi, which JSONDataFactory calls once more to put the AI file's settings in
 * their place.
 */
using App.Data.Json;

namespace App.Data;

/// <summary>Turns the records of the database file into game definitions, checking the references it follows.</summary>
public static class DbConverter
{
    /// <param name="ai">The patterns that missions may name.</param>
    public static GameData Convert(JsonDb db, string token, AIDefinitionDb ai)
    {
        // Built first because unit conversion takes it as input, and UseAi later writes the AI
        // timing into this same object.
        var globals = new Globals(db.Globals);
        // Kept in a local because the difficulty lookup is generated from the converted missions,
        // not from the raw ones.
        var missions = MissionConverter.ConvertMissions(db, ai);
        var data = new GameData
        {
            Globals = globals,
            Units = UnitConverter.ConvertUnits(db, globals),
            UnitEvolutions = UnitConverter.ConvertEvolutions(db),
            UnitPromotions = UnitConverter.ConvertPromotions(db),
            Missions = missions,
            MissionDifficultyLookup = MissionConverter.GenerateDifficultyLookups(missions),
            OverrideTestTeams = MissionConverter.ConvertOverrideTeams(db),
            UserLevels = SummonerConverter.ConvertUserStats(db),
            Spells = SummonerConverter.ConvertSpells(db),
            Upgrades = SummonerConverter.ConvertUpgrades(db),
            Items = EconomyConverter.ConvertItems(db),
            Consumables = EconomyConverter.ConvertConsumables(db),
            Crafting = EconomyConverter.ConvertCrafting(db),
            SummonItems = EconomyConverter.ConvertSummonBundles(db),
            StoreItems = EconomyConverter.ConvertStoreItems(db),
            SeasonRewards = EconomyConverter.ConvertSeasonRewards(db),
            Tokens = ConvertTokens(token),
            UnitStats = db.UnitStatsProgression,
            LootMappings = db.LootTableItems,
            Sacrifices = db.MinionSacrificeLoot,
            StartingGear = db.StartingGear,
            Factions = db.Factions,
            Perks = db.Perks,
            EnergyUpgrades = db.EnergyUpgrades,
            StorePackages = db.StorePackages,
            BonusEnergy = db.BonusEnergy,
            Quests = db.Quests,
            PowerScores = db.PowerScores,
            Leagues = db.Leagues,
            PvpMissionRewards = db.PvpMissionRewards,
            MissionStarConditions = db.MissionStarConditions,
            MinionBase = db.MinionBase,
        };
        // Installs the patterns inside the database, not the ones in the ai parameter, which serve
        // only the mission conversion above.
        UseAi(data, db.Ai);
        return data;
    }

    /// <summary>Reads a value's exact name or its number; anything else gives <paramref name="fallback"/>.</summary>
    public static T ParseEnum<T>(string? text, T fallback)
        where T : struct, Enum =>
        Enum.TryParse<T>(text, out var value) && Enum.IsDefined(value) ? value : fallback;

    /// <summary>
    /// Replaces the patterns and both timing values together so that they come from one source. A
    /// second call overwrites the first completely, and data.Globals must already be set.
    /// </summary>
    internal static void UseAi(GameData data, AIDefinitionDb ai)
    {
        data.AIPatterns = ai.Definitions;
        data.Globals.AITimeDelay = ai.TimeDelayLength;
        data.Globals.AITimeScale = ai.TimeDelayScale;
    }

    /// <summary>
    /// Cuts the token into pieces of two characters, in order: "a1b2c" gives "a1", "b2" and "c". An
    /// odd length leaves a single character at the end, and an empty token gives an empty list.
    /// </summary>
    private static LinkedList<string> ConvertTokens(string token) => new(token.Chunk(2).Select(piece => new string(piece)));
}
