/*
 * Builds the mission table from the raw database. ConvertMissions goes row by row: it looks up the
 * mission's environment, then GetEnemyTeam assembles the opposing side and calls GetEnemyUnit once
 * per spawn. GenerateDifficultyLookups works on the finished missions, so it has to run after
 * ConvertMissions. ConvertOverrideTeams stands apart and reads its own table. Contradictory ids
 * and missing required members stop the load with an exception, while a missing environment or an
 * unknown AI pattern falls back to a default.
 */
using App.Data.Json;
using Engine;
using Lib.Core;

namespace App.Data;

/// <summary>Converts missions, with their enemy teams and difficulty variants.</summary>
internal static class MissionConverter
{
    /// <summary>
    /// Replaces a pattern name that the AI definitions do not contain. A mission with no pattern
    /// name at all is refused instead.
    /// </summary>
    private const string DefaultAITactic = "ai2";
    private const int DefaultMissionLength = 25;
    private const string DefaultEnvironment = "Env_03_b";

    public static DbDictionary<string, Mission> ConvertMissions(JsonDb db, AIDefinitionDb ai) => db.Missions.Map((key, raw) =>
    {
        // Environments are looked up by the key and spawns by the raw id, so the two must agree or
        // one mission would mix the data of two.
        if (raw.Id != key)
            throw new InvalidDataException($"Mission \"{raw.Id}\" stands under the key \"{key}\".");

        // Null when the mission has no environment row; the mission then gets "Env_03_b" and a
        // length of 25.
        var field = db.Env.MissionEnvironments.GetValueOrDefault(key);
        return new Mission
        {
            Id = key,
            Order = raw.MissionText,
            Name = raw.Name,
            EpisodeId = raw.Episode,
            EnvironmentId = field?.Environment ?? DefaultEnvironment,
            Length = field?.Length ?? DefaultMissionLength,
            PreviousMissionId = raw.UnlocksThrough,
            BaseMissionId = raw.BaseMission,
            Cost = new Cost { Stamina = raw.Stamina },
            Reward = new Reward { Soft = raw.SC, Experience = raw.SummonerXP, UnitExperience = raw.MinionXP },
            EnemyLevel = raw.Level,
            Difficulty = raw.Difficulty,
            EnemyTeam = GetEnemyTeam(raw, db, ai),
            GoldenChestLootTableId = raw.GoldenChestLootTable,
            SilverChestLootTableId = raw.SilverChestLootTable,
            WoodenChestLootTableId = raw.WoodenChestLootTable,
            MissionBonusLootShardTableId = raw.MissionBonusLootShardTable,
            EnrageTimer = raw.EnrageTimer,
            StarLimit = raw.StarLimit,
        };
    });

    /// <summary>The variants of one mission share a single list: normal, hard, hell.</summary>
    public static DbDictionary<string, List<string>> GenerateDifficultyLookups(DbDictionary<string, Mission> missions)
    {
        var lookup = new DbDictionary<string, List<string>>();
        // Normal sorts before Hard and Hard before Hell, so the list of a normal mission exists
        // before its variants look it up.
        foreach (var mission in missions.Values.OrderBy(mission => mission.Difficulty))
        {
            // A normal mission opens a new list, and a variant joins the list of its base. With
            // normal "a" and hard "b" based on "a", both keys end up holding the same list [a, b].
            // DBUtils.GetDifficultyMission reads it by position, so a position equals the
            // difficulty where no lower variant is left out.
            var variants = mission.Difficulty == MissionDifficulties.Normal ? [] : lookup[NormalBase(mission, missions)];
            variants.Add(mission.Id);
            lookup[mission.Id] = variants;
        }
        return lookup;
    }

    public static DbDictionary<string, OverrideTestTeam> ConvertOverrideTeams(JsonDb db) => db.OverrideTeams.Map((_, units) =>
    {
        var team = new OverrideTestTeam();
        foreach (var unit in units)
            team.AddUnit(unit.Minion, unit.Level, unit.InParty, unit.Perk1, unit.Perk2, unit.Perk3);
        return team;
    });

    /// <summary>The id of the normal mission that a hard or hell one is a variant of.</summary>
    private static string NormalBase(Mission variant, DbDictionary<string, Mission> missions)
    {
        // The base must itself be normal. A hell mission that names the hard one is refused,
        // because the chain is not followed further.
        var baseId = Tables.Required(variant.BaseMissionId, "BaseMission", variant.Id);
        return missions[baseId].Difficulty == MissionDifficulties.Normal
            ? baseId
            : throw new InvalidDataException($"\"{variant.Id}\" is a variant of \"{baseId}\", which is not a normal mission.");
    }

    private static EnemyDefinition GetEnemyTeam(Json.Mission mission, JsonDb db, AIDefinitionDb ai)
    {
        var pattern = Tables.Required(mission.AIPattern, nameof(mission.AIPattern), mission.Id);
        // A mission without spawn rows gets an empty team, not an error.
        var spawns = db.MissionMinions.GetValueOrDefault(mission.Id) ?? [];
        return new EnemyDefinition
        {
            Name = mission.EnemySummoner,
            SkinId = mission.EnemySummoner,
            Boss = db.EnemySummoners[mission.EnemySummoner].Boss,
            Units = spawns.ConvertAll(spawn => GetEnemyUnit(spawn, mission, db)),
            Health = mission.SummonerHealth,
            AIPattern = ai.Definitions.ContainsKey(pattern) ? pattern : DefaultAITactic,
            GracePeriod = mission.GracePeriod,
            GraceRatio = mission.GraceRatio,
            SpawnPressure = mission.SpawnPressure,
        };
    }

    private static EnemyUnit GetEnemyUnit(MinionSpawn spawn, Json.Mission mission, JsonDb db)
    {
        // Logged before the lookup below reads the same id, so the log names both the unit and the
        // mission that lists it.
        if (!db.Minions.ContainsKey(spawn.Minion))
        {
            EngineLog.Error(
                $"Enemy minion id \"{spawn.Minion}\" listed in mission \"{mission.Id}\" does not exist in the database. Is it disabled?");
        }

        // The spawn's bonus is added to the mission's level: level 12 with a bonus of 3 gives 15.
        // Showing a health bar is what makes a unit a Boss here; Miniboss is not assigned.
        return new EnemyUnit
        {
            UnitId = spawn.Minion,
            Stars = db.Minions[spawn.Minion].Stars,
            Level = mission.Level + spawn.LevelBonus,
            UnitClass = spawn.ShowHealthbar ? UnitClasses.Boss : UnitClasses.Regular,
            ExtraPerks = Ids.Given(spawn.Perk1, spawn.Perk2, spawn.Perk3),
        };
    }
}
