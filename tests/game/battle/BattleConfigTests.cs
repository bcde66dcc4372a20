/*
 * Checks how shipped data, perks, upgrades and opponents are turned into the config a battle
 * starts from. The first test calls UnitSetup directly; the others build a Loadout for a new
 * player, set it against a mission or a friend and inspect the two sides of the result.
 */
using App.Battle;
using App.Data;
using App.User;
using Tests.Content;
using Tools.Play;

namespace Tests.Battle;

public sealed class BattleConfigTests
{
    private static readonly IData Data = Shipped.Data;

    [Fact]
    public void Perks_shape_the_stats_even_when_a_higher_rank_replaces_them()
    {
        var plain = UnitSetup.CreateUnit(Data, "Peasant1", 1);
        // Quick is given twice to show that repeats add to the movement factor, and Molerider2
        // comes with its higher rank, which must push it out of the perk list.
        var stats = UnitSetup.CreateUnit(Data, "Peasant1", 1, ["Quick", "Quick", "Prepared", "Molerider2", "Molerider3"]);

        Assert.Equal(1.6f, stats.TimeCoefMovement, 0.001f);
        Assert.Equal(plain.SummonCooldown * 3 / 4, stats.SummonCooldown);
        Assert.True(stats.CanLeaveBattlefield);
        Assert.DoesNotContain("Molerider2", stats.Perks);
        Assert.Equal(1024 | 32 | 4, stats.TraitMask);
        Assert.Equal("Unknown size trait: Huge", Assert.Throws<NotSupportedException>(() => TraitDecoder.GetTraitForSize("Huge")).Message);
    }

    [Fact]
    public void A_mission_enemy_carries_what_its_pattern_casts()
    {
        var mission = Shipped.Campaign.First(mission => mission.EnemyTeam.AIPattern == "boss_admiral");

        var enemy = Loadout.NewPlayer(Data).Against(mission).Enemy;

        Assert.Equal(("Lightning1", "Lightning"), (enemy.Skill!.Id, enemy.Skill.Type));
        // The list pattern also requires that there is exactly one consumable.
        Assert.True(enemy.Consumables is [{ Type: EffectTypes.Hurricane, Positional: true, Count: 1 }]);
        Assert.True(enemy.Team[^1].HPBar);
    }

    [Fact]
    public void Upgrades_help_the_player_and_an_opponent_inherits_only_the_health()
    {
        var mission = Shipped.Campaign.First();
        // The largest possible trophy count must end in the last league, so the expected tier is
        // the league count minus one.
        var opponent = new Friend { ActiveSpell = "Healing", LastKnownLevel = 1, LastKnownInitialTrophies = int.MaxValue };
        var plain = Loadout.NewPlayer(Data).Against(mission).Player.Stats;

        var config = Loadout.NewPlayer(Data)
            .WithUpgrade("HP", Data.Upgrades["HP"][0].Id)
            .WithUpgrade("BonusEnergy", "BonusEnergy1")
            .Against(opponent, mission);

        Assert.True(config.Player.Stats.Health > plain.Health && config.Player.Stats.EnergyChargeSpeed > plain.EnergyChargeSpeed);
        // The opponent's health follows the upgraded player's, while its energy levels below equal
        // those of a player without upgrades.
        Assert.Equal(config.Player.Stats.Health, config.Enemy.Stats.Health);
        Assert.Equal(plain.EnergyLevels, config.Enemy.Stats.EnergyLevels);
        Assert.Equal(("Healing1", Data.Leagues.Count - 1), (config.Enemy.Skill!.Id, config.Enemy.Stats.PvpTier));
    }
}
