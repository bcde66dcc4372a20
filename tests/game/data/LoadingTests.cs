/*
 * Checks how the database loader turns JSON text into definitions, and how it fails. Load lays a
 * small patch over the fixture's base data, while LoadText takes the whole text along with the AI
 * file and the save callback. Broken input must raise an exception that names the culprit. Sound
 * input is checked for repaired text, derived values, defaults and tables that change shape on the
 * way in.
 */
using App.Data;
using Newtonsoft.Json;
using static Tests.Definitions.DatabaseFixture;

namespace Tests.Definitions;

public sealed class LoadingTests
{
    /// <summary>
    /// Each patch breaks one thing, such as a null, a wrong type, an unknown reference, a duplicate
    /// or a missing field. The second argument is the key or id that the message must contain, so
    /// that a bad data file can be tracked down.
    /// </summary>
    [Theory]
    [InlineData("{Spells:null}", "Spells")]
    [InlineData("{Minions:{a:{EvolvesInto:null}}}", "EvolvesInto")]
    [InlineData("{Minions:{a:{Stars:'many'}}}", "Minions.a.Stars")]
    [InlineData("{Missions:{m:{AIPattern:null}}}", "AIPattern")]
    [InlineData("{Missions:{m:{Id:'other'}}}", "other")]
    [InlineData("{Missions:{m:{EnemySummoner:'nobody'}}}", "nobody")]
    [InlineData("{Missions:{hard:{BaseMission:'nowhere'}}}", "nowhere")]
    [InlineData("{Missions:{hell:{BaseMission:'hard'}}}", "\"hell\"")]
    [InlineData("{MissionMinions:{m:[{Minion:'ghost'}]}}", "ghost")]
    [InlineData("{UserProgression:[{}]}", "UserHealth")]
    [InlineData("{Spells:{Fizzle:{}}}", "Fizzle")]
    [InlineData("{Tiers:{a:{second:[]}}}", "second")]
    [InlineData("{Evolutions:{b:[{MaterialNeeded:'nail'},{MaterialNeeded:'nail'}]}}", "nail")]
    public void A_broken_database_fails_with_the_key_or_id(string patch, string named) =>
        Assert.Contains(named, Assert.ThrowsAny<Exception>(() => Load(patch)).Message);

    [Fact]
    public void A_syntax_error_or_a_missing_AI_file_is_reported_as_itself()
    {
        // Assert.Throws takes this exact type and no subclass, so the parser's own exception must
        // come through unwrapped.
        Assert.Throws<JsonReaderException>(() => LoadText("{ \"Globals\": ? }"));
        Assert.Contains("aidb", Assert.Throws<FileNotFoundException>(() => LoadText(Text(), ai: null)).Message);
    }

    [Fact]
    public void Tildes_for_quotes_are_repaired_and_the_repaired_text_is_saved_and_signed()
    {
        string? saved = null;

        // Turning each quote into a tilde makes the whole text invalid JSON, so loading succeeds
        // only if the repair comes before parsing.
        var data = LoadText(Text().Replace('"', '~'), saveWorld: text => saved = text);

        Assert.Equal(Text(), saved);
        // The tokens, joined together, must equal the HMAC of the repaired text, not of the text
        // with tildes that was passed in.
        Assert.Equal(HmacSHA1.CreateToken(Text(), DBUtils.GetId()), string.Concat(data.Tokens));
    }

    /// <summary>
    /// The cycle lasts 1 in total and the hit comes at 0.3 when no timing is given. A hit at 0.4
    /// leaves 0.6. A hit at 1.2 lies beyond the cycle, and the rest stops at 0 instead of going to
    /// -0.2.
    /// </summary>
    [Theory]
    [InlineData("{}", 0.3f, 0.7f)]
    [InlineData("{a:0.4}", 0.4f, 0.6f)]
    [InlineData("{a:1.2}", 1.2f, 0f)]
    public void The_attack_cycle_is_split_at_the_hit(string timings, float toHit, float afterHit)
    {
        var unit = Load($"{{TimingDb:{{AttackTimings:{timings}}}}}").Units["a"];

        Assert.Equal(toHit, unit.AttackSpeed, 0.0001f);
        Assert.Equal(afterHit, unit.AttackCooldown, 0.0001f);
    }

    [Fact]
    public void Units_and_missions_get_their_derived_values_and_defaults()
    {
        var data = Load();
        var mission = data.Missions["m"];
        var boss = Assert.Single(mission.EnemyTeam.Units);

        Assert.Equal(("", 6f, 500), (data.Units["a"].EvolvesInto, data.Units["a"].MovementSpeed, data.UserLevels[0].Health));
        Assert.Equal(("Env_03_b", 25, "ai2"), (mission.EnvironmentId, mission.Length, mission.EnemyTeam.AIPattern));
        Assert.Equal(
            (MissionTypes.Boss, UnitClasses.Boss, 5, "x"),
            (mission.MissionType, boss.UnitClass, boss.Level, boss.ExtraPerks.Single()));
        // Looking up the hardest variant gives the whole family, from the base mission upwards.
        Assert.Equal(["m", "hard", "hell"], data.MissionDifficultyLookup["hell"]);
    }

    [Fact]
    public void Shop_season_and_summoner_tables_are_reshaped()
    {
        var data = Load("""
            {
              Bundles: { mid: { WeightRare: 1, WeightEpic: 1 } },
              StoreItems: { MinionPacks: [{ Type: 'MinionPack' }, { Type: 'MinionPack', ItemAmount: 5 }] },
              SeasonRewards: { s: [{ Item: 'GEMS', Top1: 50 }, { Item: 'nail', Top1: 2 }] },
              Items: { nail: { Name: null, Type: 'rune', UseType: '5' } },
              Spells: { Bolt2x10: {} },
              UserUpgrades: { x: { Id: 'HP10', Tree: 'HP' }, y: { Id: 'HP2', Tree: 'HP' }, z: { Id: 'HP1', Tree: 'HP' } }
            }
            """);
        var (nail, top) = (data.Items["nail"], data.SeasonRewards["s"].Top1);

        // The star range comes from the weights that are set: rare stands for 3 and epic for 4.
        Assert.Equal((3, 4), (data.SummonItems["mid"].MinStar, data.SummonItems["mid"].MaxStar));
        // The two packs share one type in the data. The one without an amount becomes Crystals and
        // the one with an amount becomes Shards.
        Assert.Equal(["Crystals", "Shards"], data.StoreItems["MinionPacks"].Select(pack => pack.Type));
        // A GEMS row goes into the Hard amount, while the other row is filed under its item id.
        Assert.Equal((50, 2), (top.Hard, top.Items["nail"]));
        // A null name becomes empty text, the unmatched type 'rune' becomes None, and the use type
        // is read from a number held as text.
        Assert.Equal(("", LootTypes.None, UseableItemTypes.Stamina), (nail.Name, nail.ItemType, nail.UseType));
        // The level is 2, not 10, so it is not taken from the digits at the end of the id.
        Assert.Equal(2, data.Spells["Bolt2x10"].VisualLevel);
        // Upgrades are ordered by their number. Plain text order would put HP10 before HP2.
        Assert.Equal(["HP1", "HP2", "HP10"], data.Upgrades["HP"].Select(upgrade => upgrade.Id));
    }

    [Fact]
    public void An_old_AI_file_is_upgraded_by_its_loader_but_played_as_written()
    {
        // Called directly, the loader fills in the delay, state names and variances that the old
        // format lacks.
        var upgraded = AIDefinitionDb.LoadAiDb(_ => Ai)!.Definitions["ai2"];
        var state = upgraded.States[4];
        var data = Load();

        Assert.Equal((3000, "State 4", 5, 7f), (upgraded.TimeDelayLength, state.Name, state.Variances!.Length, state.Rect.X));
        // Through the database the same file keeps its delay of 0, and the 3000 is found in the
        // globals instead.
        Assert.Equal((0, 3000), (data.AIPatterns["ai2"].TimeDelayLength, data.Globals.AITimeDelay));
        // Without a file this loader returns null. It is the full database load that turns the
        // absence into an exception.
        Assert.Null(AIDefinitionDb.LoadAiDb(_ => null));
    }
}
