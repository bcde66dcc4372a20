/*
 * Tests the fight itself: movement, strikes, projectiles, statuses, auras, healing, death and the
 * end of a battle. The tests put units at chosen positions, run the clock for a counted time and
 * compare health, positions, statuses and records with values worked out from the Arena's unit
 * stats. Since both sides are otherwise idle, whatever changes comes from the units placed.
 */
using App.Battle;
using static App.Battle.MissionRecordEventTypes;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public sealed class FightingTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no battle is shared.
    /// </summary>
    private readonly Arena arena = new();

    private ComponentLookup Lookup => arena.Lookup;

    [Fact]
    public void A_unit_waits_walks_into_range_strikes_and_leaves_a_corpse_for_three_seconds()
    {
        var fighter = arena.Friend(Unit(attack: 60).Walking(), 0);
        var victim = arena.Foe(Unit(health: 100).With(unit => unit.StunDuration = 300), 5);
        // Taken before the fight and read after it, so the view must follow the unit's later
        // health and position.
        var view = Lookup.Visual[victim];

        // The fighter must still stand at its starting place; walking begins only after this wait.
        arena.Run(790);
        Assert.Equal(0, Lookup.Position[fighter]);

        // The walk to 3.5, which is 1.5 short of the victim, takes about 1.2 seconds at 3 a
        // second. That leaves time for one strike of 60 but not for a second, hence 40 health.
        arena.Run(1700);
        Assert.InRange(Lookup.Visual[fighter].Position, 3.5f, 3.6f);
        Assert.Equal((40, 100), (view.Health, view.MaxHealth));
        Assert.True(Lookup.Stunned.Has(victim) && view.Position > 5, "falling below half health stuns and slides back");

        var goneAt = 0;
        arena.Events.OnEntityDestroyed += _ => goneAt = arena.Logic.PlayTime;
        arena.Run(6000);
        // A corpse goes on the first step after three seconds, so one step of 33 ms is allowed.
        Assert.InRange(goneAt - arena.Recorded(UnitDeath).Single().Time, 3000, 3033);
    }

    [Fact]
    public void Splash_covers_its_left_edge_but_not_its_right_and_spares_friends()
    {
        // The shot aims at the foe at 5 and the splash reaches 2 further, which puts its right
        // edge exactly at 7.
        arena.Friend(Unit(attack: 10).Shooting(10).With(unit => (unit.Splash, unit.SplashRange) = (true, 2)), 0);
        int[] units = [arena.Foe(Unit(), 5), arena.Foe(Unit(), 6.9f), arena.Foe(Unit(), 7), arena.Friend(Unit(), 6)];

        arena.Run(2000);

        Assert.Equal([990, 990, 1000, 1000], units.Select(unit => Lookup.Health[unit]));
    }

    [Fact]
    public void A_boomerang_hits_out_and_back_three_beyond_its_range()
    {
        // The perk has to change the stats here, because the Arena only turns perks into skills.
        var thrower = UnitSetup.UpdateStatsFromPerks(Unit(attack: 10).Shooting(4), ["Boomerang1"]);
        // Allows a single throw within the run, so 20 damage can only mean one hit on the way out
        // and one on the way back.
        thrower.AttackCooldown = 60_000;
        arena.Friend(thrower, 0);
        // The range of 4 plus 3 makes 7 the turning point: 6.8 is reached and 7.2 is not.
        int[] foes = [arena.Foe(Unit(), 3), arena.Foe(Unit(), 6.8f), arena.Foe(Unit(), 7.2f)];

        arena.Run(4000);

        Assert.Equal([980, 980, 1000], foes.Select(unit => Lookup.Health[unit]));
        // No projectile is left once the boomerang has returned.
        Assert.Equal(-1, Lookup.Manager.GetNextEntity(-1, Lookup.Projectile.Id));
    }

    [Fact]
    public void A_builder_puts_up_its_product_and_flees_the_map_unrecorded()
    {
        arena.Foe(Unit("foe"), 0);
        // Created through the factory itself, not through Friend, because this unit is the builder
        // and the given stats describe what it builds.
        var builder = arena.Logic.Factory.CreateUnit(arena.Logic.PlayerId, Unit("wall").With(unit => unit.BuilderRange = 5));

        arena.Run(15_000);

        Assert.Equal(["foe", "wall"], arena.Recorded(UnitSpawn).Select(entry => entry.Value));
        // The wall stands its builder range of 5 short of the foe at 0.
        Assert.InRange(Lookup.Position[arena.Recorded(UnitSpawn)[1].Entity], -5, -4.8f);
        Assert.False(Lookup.Stats.Has(builder));
        Assert.Empty(arena.Recorded(UnitDeath));
    }

    /// <summary>
    /// The last two cases differ only in the protection's power: at 0.5 Unstoppable lets the daze
    /// through, at 1 it refuses it.
    /// </summary>
    [Theory]
    [InlineData(UnitStatuses.Invulnerable, 0, UnitStatuses.Poison, false)]
    [InlineData(UnitStatuses.Invulnerable, 0, UnitStatuses.Berserk, true)]
    [InlineData(UnitStatuses.Unstoppable, 0, UnitStatuses.Slow, false)]
    [InlineData(UnitStatuses.Unstoppable, 0.5f, UnitStatuses.Dazed, true)]
    [InlineData(UnitStatuses.Unstoppable, 1, UnitStatuses.Dazed, false)]
    public void Protections_refuse_some_statuses(UnitStatuses protection, float power, UnitStatuses status, bool accepted)
    {
        var unit = arena.Friend(Unit(), 0);
        arena.Give(unit, protection, power: power);
        arena.Give(unit, status);

        Assert.Equal(accepted, arena.Has(unit, status));
    }

    [Fact]
    public void Statuses_add_up_are_not_extended_and_leave_no_trace()
    {
        var unit = arena.Friend(Unit(), 0);
        arena.Give(unit, UnitStatuses.Slow, 3000);
        arena.Give(unit, UnitStatuses.Haste, 3000);
        arena.Give(unit, UnitStatuses.Poison, 2500);
        arena.Run(2000);
        // Given again with one second left. If this extended the first slow it would last until
        // 5000 ms, and the check at 3100 ms would find the unit still slowed.
        arena.Give(unit, UnitStatuses.Slow, 3000);
        Assert.Equal(0.7f, Lookup.Time[unit].Movement, 0.001f);
        Assert.Equal(0.95f, Lookup.Time[unit].Attack, 0.001f);

        arena.Run(1100);
        Assert.Equal(Times.Normal, Lookup.Time[unit]);
        // The poison of 2.5 seconds has struck three times for 50 each.
        Assert.Equal(1000 - 3 * 50, Lookup.Health[unit]);
    }

    [Fact]
    public void An_aura_holds_its_status_only_inside_its_field_and_while_its_bearer_lives()
    {
        var bearer = arena.Friend(Unit(perks: "Chilling_Aura"), 0);
        // The foe at 3 lies just within the field and the one at 3.1 just outside; the foe at -3
        // and the friend must stay free too.
        int[] units = [arena.Foe(Unit(), -3), arena.Foe(Unit(), 3), arena.Foe(Unit(), 3.1f), arena.Friend(Unit(), 1)];

        arena.Run(1100);
        Assert.Equal([false, true, false, false], units.Select(unit => arena.Has(unit, UnitStatuses.Slow)));

        arena.Kill(bearer);
        arena.Run(1000);
        Assert.False(arena.Has(units[1], UnitStatuses.Slow));
    }

    [Fact]
    public void A_knock_back_takes_several_steps_and_protects_from_the_next_for_two_seconds()
    {
        var unit = arena.Foe(Unit(), 0);
        var positions = new List<float>();
        // The knocks come at about 0, 99, 2099 and 2299 ms. The first is still under way after 99
        // ms, the second and third are refused and the fourth moves the unit another 2, so the
        // protection ends between the last two.
        foreach (var wait in (int[])[99, 2000, 200, 500])
        {
            Lookup.StatusManager.Knockback(unit, 2, arena.Logic.PlayTime);
            arena.Run(wait);
            positions.Add(MathF.Round(Lookup.Position[unit], 2));
        }

        Assert.Equal([1.13f, 2, 2, 4], positions);
    }

    [Fact]
    public void A_mind_controlled_unit_changes_sides_but_dies_for_its_own()
    {
        var (turncoat, comrade) = (arena.Friend(Unit(attack: 10), 0), arena.Friend(Unit(), -1));
        arena.Give(turncoat, UnitStatuses.MindControl);

        arena.Run(1000);
        arena.Kill(turncoat);

        // One hit of 10 on a unit of its former side, while its death is still recorded for the
        // player.
        Assert.Equal(990, Lookup.Health[comrade]);
        Assert.Equal(CombatSide.Player, arena.Recorded(UnitDeath).Single().Side);
    }

    [Fact]
    public void The_first_summoner_to_fall_decides_and_the_fight_stops()
    {
        var results = new List<string>();
        arena.Events.OnVictory += _ => results.Add("victory");
        arena.Events.OnLoss += _ => results.Add("loss");
        var walker = arena.Friend(Unit().Walking(), 0);
        arena.Run(1500);
        // Read before the deaths: a walker not stopped by the end of the fight would go about 3
        // further in the next second.
        var stoppedAt = Lookup.Position[walker];

        arena.Kill(arena.Logic.EnemyId);
        arena.Kill(arena.Logic.PlayerId);
        arena.Run(1000);

        Assert.Equal(["victory"], results);
        Assert.Equal(CombatSide.Enemy, arena.Recorded(PlayerDeath).Single().Side);
        Assert.Equal(stoppedAt, Lookup.Position[walker]);
    }

    [Fact]
    public void Healing_stops_at_full_health_and_passes_over_the_dead()
    {
        int wounded = arena.Friend(Unit(), 0), dead = arena.Friend(Unit(), 1);
        var healed = new List<(int, int)>();
        arena.Events.OnUnitHealed += view => healed.Add((view.Id, view.Health));
        arena.Hurt(wounded, 5);
        arena.Kill(dead);

        foreach (var unit in new[] { wounded, wounded, dead })
            arena.Logic.Hits.HealApplicator.Heal(unit, 10);

        // The first heal fills the missing 5 of the 10 offered; the second finds full health and
        // reports nothing.
        Assert.Equal([(wounded, 1000)], healed);
    }

    [Fact]
    public void A_full_field_refuses_summons_and_rations_shots_without_failing()
    {
        // Replaces the shared arena, because the summon button needs a team.
        var arena = new Arena(new() { Stats = Summoner(), Team = [Unit()] });
        var target = arena.Foe(Unit(health: 1_000_000), 7);
        while (arena.Lookup.HasRoomForUnit)
            arena.Friend(Unit(attack: 1).Shooting(), 0);

        Assert.False(arena.Buttons.UnitButtons[0].TryUse());
        // A refused summon costs nothing, although 100 energy would have paid for it.
        Assert.Equal(100, arena.Buttons.Energy.Value);

        arena.Run(10_000);
        // With an attack of 1, losing more than 200 health takes over 200 hits in ten seconds.
        Assert.True(arena.Lookup.Health[target] < 1_000_000 - 200);
    }
}
