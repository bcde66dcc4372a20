using App.Data;
using static Tests.Definitions.DatabaseFixture;

namespace Tests.Definitions;

public sealed class FormulaTests
{
    [Fact]
    public void Perks_count_from_both_lists_but_only_when_a_list_is_given()
    {
        var data = Load("{MinionPerks:{a:['Brutalo']}}");
        var (utils, unit) = (data.Utils, data.Units["a"]);
        const string thrifty = "Good_for_the_environment";

        // With no list the unit's own perk is ignored: 150. An empty list switches it on for 180,
        // and a second Brutalo gives 210. Each perk thus adds 20 percent of the base, since
        // compounding would give 216.
        Assert.Equal(
            (150, 180, 210),
            (utils.ScaleAttack(unit, 1), utils.ScaleAttack(unit, 1, []), utils.ScaleAttack(unit, 1, ["Brutalo"])));
        Assert.Equal((126, 151), (utils.ScaleHealth(unit, 1), utils.ScaleHealth(unit, 1, ["Unnatural_Growth"])));
        // The same perk listed twice takes the cost from 36 to exactly 0.
        Assert.Equal((36, 0), (utils.ScaleCost(unit, 5), utils.ScaleCost(unit, 5, [thrifty, thrifty])));
    }

    [Fact]
    public void Levels_stop_at_the_cap_and_the_score_jumps_at_the_top()
    {
        var data = Load();

        // Going from level 9 to 10 uses 10 of the 35 points, and the other 25 are handed back as
        // the remainder.
        Assert.Equal((10, 25), data.Utils.PredictLevelUp(new Owned(data.Units["a"], Level: 9, Tier: 1), 35));
        Assert.Equal((100, 300), (data.Utils.CalculateScore(29, "Common", 1), data.Utils.CalculateScore(30, "Common", 1)));
        // Rich can pay any cost, so the refusal has to come from the unit's level and tier.
        Assert.False(data.Utils.CanEvolveUnit(new Owned(data.Units["a"], Level: 30, Tier: 3), new Rich()));
    }

    [Fact]
    public void Drops_and_leagues_are_looked_up()
    {
        var utils = Load("""
            {
              LootTableItems: { wood: [{ LootItem: 'x' }], gold: [{ LootItem: 'y' }, { LootItem: 'x' }], bonus: [{ LootItem: 'z' }] },
              Missions: {
                m: { MissionText: 1, WoodenChestLootTable: 'wood', GoldenChestLootTable: 'gold', MissionBonusLootShardTable: 'bonus' },
                hell: { MissionText: 2, SilverChestLootTable: 'bonus' }
              },
              Leagues: { top: { Start: 500 }, low: { Start: 0 }, mid: { Start: 100 } }
            }
            """).Utils;

        // "x" lies in both the wooden and the golden table but is listed once. "z" is absent
        // because drops leave out the bonus table, although the reverse lookup below finds "m"
        // through it.
        Assert.Equal(["x", "y"], utils.GetMissionDrops("m"));
        Assert.Equal(["m", "hell"], utils.GetMissionsForDrop("z").ToList());
        // A start is inclusive: 499 still belongs to the league starting at 100, while 500 enters
        // the top one. The leagues are given unsorted, so their order in the data must not matter.
        Assert.Equal((100, 500), (utils.GetLeague(499).Start, utils.GetLeague(500).Start));
    }

    [Fact]
    public void Constants_are_truncated_defaulted_or_missed_by_name()
    {
        // "7.9" minutes is cut to 7 before conversion, giving 7 * 60 = 420 seconds. The battle
        // limit has no entry and falls back to 1200.
        var globals = new Globals(new() { ["StaminaRefillDurationMinutes"] = "7.9", ["FreeGachaId"] = "12" });

        Assert.Equal(
            (420, 1200, "Clouded_Summoning_Orb"),
            (globals.StaminaRechargeTime, globals.PvpBattleDurationLimitSec, globals.FreeGachaId));
        Assert.Contains("SummonerMaxLevel", Assert.ThrowsAny<KeyNotFoundException>(() => globals.MaxSummonerLevel).Message);
    }

    [Fact]
    public void Adding_rewards_leaves_both_operands_alone()
    {
        var left = new Reward { Soft = 1, Items = { ["a"] = 2 } };

        var sum = left + new Reward { Soft = 2, Items = { ["a"] = 3, ["b"] = 1 } };

        Assert.Equal((3, 5, 1), (sum.Soft, sum.Items["a"], sum.Items["b"]));
        // Fails if the operator adds into the left operand's dictionary instead of building a new
        // one.
        Assert.Equal(new() { ["a"] = 2 }, left.Items);
    }

    [Fact]
    public void The_ratings_report_lists_base_units_only() =>
        Assert.Equal("a;Tank;2;150;126;30;0;False;63;2.1;150;5" + Environment.NewLine, UnitRatings.Analyze(Load()));

    [Fact]
    public void A_signature_is_HMAC_SHA1_over_the_text_reduced_to_ASCII()
    {
        // A widely known HMAC-SHA1 test pair in base64, so the expected value does not depend on
        // this code.
        Assert.Equal("7/zfauXrL6LSdBbV8YTfnCWafHk=", RequestSignature.Create("what do ya want for nothing?", "Jefe"));
        // "ë" has no ASCII form and becomes "?", so both texts give the same bytes to sign.
        Assert.Equal(RequestSignature.Create("Zo?", "key"), RequestSignature.Create("Zoë", "key"));
    }

    private sealed record Owned(UnitDefinition Definition, int Level, int Tier, int CurrentXp = 0) : IOwnedUnit
    {
        public string DefinitionId => Definition.Id;
    }

    private sealed class Rich : IPayer
    {
        public bool CanPay(Cost cost) => true;
    }
}
