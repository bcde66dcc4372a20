using App.Battle;
using static App.Battle.MissionRecordEventTypes;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public sealed class FightingTests
{
    private readonly Arena _arena = new();

    private ComponentLookup Lookup => _arena.Lookup;

    [Fact]
    public void A_unit_waits_walks_into_range_strikes_and_leaves_a_corpse_for_three_seconds()
    {
        var fighter = _arena.Friend(Unit(attack: 60).Walking(), 0);
        var victim = _arena.Foe(Unit(health: 100).With(unit => unit.StunDuration = 300), 5);
        var view = Lookup.Visual[victim];

        _arena.Run(790);
        Assert.Equal(0, Lookup.Position[fighter]);

        _arena.Run(1700);
        Assert.InRange(Lookup.Visual[fighter].Position, 3.5f, 3.6f);
        Assert.Equal((40, 100), (view.Health, view.MaxHealth));
        Assert.True(Lookup.Stunned.Has(victim) && view.Position > 5, "falling below half health stuns and slides back");

        var goneAt = 0;
        _arena.Events.OnEntityDestroyed += _ => goneAt = _arena.Logic.PlayTime;
        _arena.Run(6000);
        Assert.InRange(goneAt - _arena.Recorded(UnitDeath).Single().Time, 3000, 3033);
    }

    [Fact]
    public void Splash_covers_its_left_edge_but_not_its_right_and_spares_friends()
    {
        _arena.Friend(Unit(attack: 10).Shooting(10).With(unit => (unit.Splash, unit.SplashRange) = (true, 2)), 0);
        int[] units = [_arena.Foe(Unit(), 5), _arena.Foe(Unit(), 6.9f), _arena.Foe(Unit(), 7), _arena.Friend(Unit(), 6)];

        _arena.Run(2000);

        Assert.Equal([990, 990, 1000, 1000], units.Select(unit => Lookup.Health[unit]));
    }

    [Fact]
    public void A_boomerang_hits_out_and_back_three_beyond_its_range()
    {
        var thrower = UnitSetup.UpdateStatsFromPerks(Unit(attack: 10).Shooting(4), ["Boomerang1"]);
        thrower.AttackCooldown = 60_000;
        _arena.Friend(thrower, 0);
        int[] foes = [_arena.Foe(Unit(), 3), _arena.Foe(Unit(), 6.8f), _arena.Foe(Unit(), 7.2f)];

        _arena.Run(4000);

        Assert.Equal([980, 980, 1000], foes.Select(unit => Lookup.Health[unit]));
        Assert.Equal(-1, Lookup.Manager.GetNextEntity(-1, Lookup.Projectile.Id));
    }

    [Fact]
    public void A_builder_puts_up_its_product_and_flees_the_map_unrecorded()
    {
        _arena.Foe(Unit("foe"), 0);
        var builder = _arena.Logic.Factory.CreateUnit(_arena.Logic.PlayerId, Unit("wall").With(unit => unit.BuilderRange = 5));

        _arena.Run(15_000);

        Assert.Equal(["foe", "wall"], _arena.Recorded(UnitSpawn).Select(entry => entry.Value));
        Assert.InRange(Lookup.Position[_arena.Recorded(UnitSpawn)[1].Entity], -5, -4.8f);
        Assert.False(Lookup.Stats.Has(builder));
        Assert.Empty(_arena.Recorded(UnitDeath));
    }

    [Theory]
    [InlineData(UnitStatuses.Invulnerable, 0, UnitStatuses.Poison, false)]
    [InlineData(UnitStatuses.Invulnerable, 0, UnitStatuses.Berserk, true)]
    [InlineData(UnitStatuses.Unstoppable, 0, UnitStatuses.Slow, false)]
    [InlineData(UnitStatuses.Unstoppable, 0.5f, UnitStatuses.Dazed, true)]
    [InlineData(UnitStatuses.Unstoppable, 1, UnitStatuses.Dazed, false)]
    public void Protections_refuse_some_statuses(UnitStatuses protection, float power, UnitStatuses status, bool accepted)
    {
        var unit = _arena.Friend(Unit(), 0);
        _arena.Give(unit, protection, power: power);
        _arena.Give(unit, status);

        Assert.Equal(accepted, _arena.Has(unit, status));
    }

    [Fact]
    public void Statuses_add_up_are_not_extended_and_leave_no_trace()
    {
        var unit = _arena.Friend(Unit(), 0);
        _arena.Give(unit, UnitStatuses.Slow, 3000);
        _arena.Give(unit, UnitStatuses.Haste, 3000);
        _arena.Give(unit, UnitStatuses.Poison, 2500);
        _arena.Run(2000);
        _arena.Give(unit, UnitStatuses.Slow, 3000);
        Assert.Equal(0.7f, Lookup.Time[unit].Movement, 0.001f);
        Assert.Equal(0.95f, Lookup.Time[unit].Attack, 0.001f);

        _arena.Run(1100);
        Assert.Equal(Times.Normal, Lookup.Time[unit]);
        Assert.Equal(1000 - 3 * 50, Lookup.Health[unit]);
    }

    [Fact]
    public void An_aura_holds_its_status_only_inside_its_field_and_while_its_bearer_lives()
    {
        var bearer = _arena.Friend(Unit(perks: "Chilling_Aura"), 0);
        int[] units = [_arena.Foe(Unit(), -3), _arena.Foe(Unit(), 3), _arena.Foe(Unit(), 3.1f), _arena.Friend(Unit(), 1)];

        _arena.Run(1100);
        Assert.Equal([false, true, false, false], units.Select(unit => _arena.Has(unit, UnitStatuses.Slow)));

        _arena.Kill(bearer);
        _arena.Run(1000);
        Assert.False(_arena.Has(units[1], UnitStatuses.Slow));
    }

    [Fact]
    public void A_knock_back_takes_several_steps_and_protects_from_the_next_for_two_seconds()
    {
        var unit = _arena.Foe(Unit(), 0);
        var positions = new List<float>();
        foreach (var wait in (int[])[99, 2000, 200, 500])
        {
            Lookup.StatusManager.Knockback(unit, 2, _arena.Logic.PlayTime);
            _arena.Run(wait);
            positions.Add(MathF.Round(Lookup.Position[unit], 2));
        }

        Assert.Equal([1.13f, 2, 2, 4], positions);
    }

    [Fact]
    public void A_mind_controlled_unit_changes_sides_but_dies_for_its_own()
    {
        var (turncoat, comrade) = (_arena.Friend(Unit(attack: 10), 0), _arena.Friend(Unit(), -1));
        _arena.Give(turncoat, UnitStatuses.MindControl);

        _arena.Run(1000);
        _arena.Kill(turncoat);

        Assert.Equal(990, Lookup.Health[comrade]);
        Assert.Equal(CombatSide.Player, _arena.Recorded(UnitDeath).Single().Side);
    }

    [Fact]
    public void The_first_summoner_to_fall_decides_and_the_fight_stops()
    {
        var results = new List<string>();
        _arena.Events.OnVictory += _ => results.Add("victory");
        _arena.Events.OnLoss += _ => results.Add("loss");
        var walker = _arena.Friend(Unit().Walking(), 0);
        _arena.Run(1500);
        var stoppedAt = Lookup.Position[walker];

        _arena.Kill(_arena.Logic.EnemyId);
        _arena.Kill(_arena.Logic.PlayerId);
        _arena.Run(1000);

        Assert.Equal(["victory"], results);
        Assert.Equal(CombatSide.Enemy, _arena.Recorded(PlayerDeath).Single().Side);
        Assert.Equal(stoppedAt, Lookup.Position[walker]);
    }

    [Fact]
    public void Healing_stops_at_full_health_and_passes_over_the_dead()
    {
        int wounded = _arena.Friend(Unit(), 0), dead = _arena.Friend(Unit(), 1);
        var healed = new List<(int, int)>();
        _arena.Events.OnUnitHealed += view => healed.Add((view.Id, view.Health));
        _arena.Hurt(wounded, 5);
        _arena.Kill(dead);

        foreach (var unit in new[] { wounded, wounded, dead })
            _arena.Logic.Hits.HealApplicator.Heal(unit, 10);

        Assert.Equal([(wounded, 1000)], healed);
    }

    [Fact]
    public void A_full_field_refuses_summons_and_rations_shots_without_failing()
    {
        var arena = new Arena(new() { Stats = Summoner(), Team = [Unit()] });
        var target = arena.Foe(Unit(health: 1_000_000), 7);
        while (arena.Lookup.HasRoomForUnit)
            arena.Friend(Unit(attack: 1).Shooting(), 0);

        Assert.False(arena.Buttons.UnitButtons[0].TryUse());
        Assert.Equal(100, arena.Buttons.Energy.Value);

        arena.Run(10_000);
        Assert.True(arena.Lookup.Health[target] < 1_000_000 - 200);
    }
}
