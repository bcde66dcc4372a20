/*
 * Supplies a small JSON database for tests of the data loader. Text merges a test's patch into the
 * base, and Load and LoadText pass the result to a JSONDataFactory through a function that stands
 * in for reading files.
 */
using App.Data;
using Newtonsoft.Json.Linq;

namespace Tests.Definitions;

/// <summary>The smallest database that loads, to be patched by each test.</summary>
internal static class DatabaseFixture
{
    /// <summary>
    /// Served in place of the separate AI file. Json.NET accepts keys without quotes.
    /// </summary>
    public const string Ai = "{Version:0,TimeDelayLength:3000,TimeDelayScale:0.5,Definitions:{ai2:{States:{4:{Id:4,Position:{x:7,y:8}}}}}}";

    /// <summary>
    /// Mixes forms on purpose that a loader must cope with: numbers as strings, a difficulty as
    /// number, word or missing, missions listed before their base, and perks that are empty or
    /// null.
    /// </summary>
    private const string Smallest = """
        {
          Globals: { MinionBaseMovementSpeed: '2.5', RarityMaxTiersCommon: '3', MaxLevelTier3: '30' },
          Minions: {
            a: { Id: 'a', BaseVersion: 'a', EvolvesInto: 'b', Stars: 1, Rarity: 'Common', Type: 'Tank', InTheGame: true,
                 Damage: 1.5, Health: 1.25, AttackSpeed: 1, MovementSpeed: 3, Cooldown: 2, EnergyCost: 30, EnergyLevelIncrease: 0.05 },
            b: { Id: 'b', BaseVersion: 'a', EvolvesInto: '', Stars: 1 }
          },
          UnitStatsProgression: { Tiers: [{ Damage: [100], Health: [101], Xp: [10, 10, 10, 10, 10, 10, 10, 10, 10, 10] }] },
          EnemySummoners: { orc: { Boss: true } },
          Missions: {
            hell: { Id: 'hell', Difficulty: 2, BaseMission: 'm', EnemySummoner: 'orc', AIPattern: '' },
            hard: { Id: 'hard', Difficulty: 'Hard', BaseMission: 'm', EnemySummoner: 'orc', AIPattern: '' },
            m: { Id: 'm', Level: 3, EnemySummoner: 'orc', AIPattern: 'gone' }
          },
          MissionMinions: { m: [{ Minion: 'a', LevelBonus: 2, ShowHealthbar: true, Perk1: '', Perk2: 'x', Perk3: null }] },
          UserProgression: [{}], UserHealth: [0, 500],
          Bundles: {}, Crafting: {}, Items: {}, MinionPerks: {}, UserUpgrades: {}, Tiers: {}, Evolutions: {}, Spells: {},
          Consumables: {}, StoreItems: {}, SeasonRewards: {}, Env: {}, TimingDb: {}, Ai: { TimeDelayLength: 1 }
        }
        """;

    public static string Text(string patch = "{}")
    {
        // Parsed anew on each call, so one test's patch cannot reach another.
        var db = JObject.Parse(Smallest);
        // Null in a patch overwrites the base value, where Json.NET would ignore it by default.
        // Arrays are joined, not replaced: patching UserHealth with [900] gives [0, 500, 900].
        db.Merge(JObject.Parse(patch), new JsonMergeSettings { MergeNullValueHandling = MergeNullValueHandling.Merge });
        return db.ToString();
    }

    public static IData Load(string patch = "{}") => LoadText(Text(patch));

    /// <summary>
    /// Any path other than the database's own gets the AI text, which may be null.
    /// </summary>
    public static IData LoadText(string text, string? ai = Ai, Action<string>? saveWorld = null) =>
        new JSONDataFactory(path => path == JSONDataFactory.Path ? text : ai, saveWorld).Create();
}
