using App.Battle;
using Tests.Battle;
using static Tests.Battle.Arena;

namespace Tests.Skills;

public sealed class SkillInterplayTests
{
    private readonly Arena _arena = new();

    private ComponentLookup Lookup => _arena.Lookup;

    [Fact]
    public void Two_bombs_that_kill_each_other_die_once_each()
    {
        var first = _arena.Friend(Unit(attack: 1000, perks: "Living_Bomb"), 0);
        var second = _arena.Foe(Unit(attack: 1000, perks: "Living_Bomb"), 0.5f);
        _arena.Run(33);

        _arena.Kill(first);

        Assert.Equal([first, second], _arena.Recorded(MissionRecordEventTypes.UnitDeath).Select(death => death.Entity));
    }

    [Fact]
    public void A_fire_aura_may_kill_another_aura_bearer_in_the_same_tick()
    {
        var first = _arena.Friend(Unit(attack: 10_000, perks: "Fire_Aura"), 0);
        var second = _arena.Foe(Unit(attack: 10_000, perks: "Fire_Aura"), 2);

        _arena.Run(1100);

        Assert.Equal((true, false), (Lookup.IsUnit(first), Lookup.IsUnit(second)));
    }

    [Fact]
    public void A_unit_killed_by_a_cast_neither_acts_nor_is_shoved_out_of_its_death()
    {
        _arena.Friend(Unit(attack: 5000, perks: "Frying_Pan").With(unit => unit.Range = 0), 0);
        var restless = Unit(attack: 1);
        (restless.Range, restless.AttackTiming, restless.AttackCooldown, restless.StunDuration) = (5, 1, 0, 500);
        var victim = _arena.Foe(restless, 3);
        _arena.Give(victim, UnitStatuses.Unstoppable, power: 1);
        var shoved = _arena.Foe(Unit().With(unit => unit.StunDuration = 500), 2);

        while (Lookup.IsUnit(victim) && _arena.Logic.PlayTime < 30_000)
            _arena.Run(33);

        Assert.All([victim, shoved], unit => Assert.Equal(AnimationStates.ToDying, Lookup.Animation[unit].CurrentState));
    }

    [Fact]
    public void A_barrel_ends_with_its_rider_rather_than_follow_the_id()
    {
        var rider = _arena.Friend(Unit(attack: 100, perks: "Molerider2"), -10);
        var bystander = _arena.Foe(Unit(), 0);
        _arena.Run(1000);
        _arena.Kill(rider);

        while (Lookup.Stats.Has(rider))
            _arena.Run(33);

        Assert.Contains(rider, new[] { _arena.Foe(Unit(), 10), _arena.Foe(Unit(), 10) });
        _arena.Run(200);
        Assert.Equal(1000, Lookup.Health[bystander]);
    }

    [Fact]
    public void A_sniper_keeps_a_target_that_jumped_into_range_this_very_step()
    {
        var jumper = _arena.Foe(Unit(perks: "Acrobatic"), 12);
        _arena.Friend(Unit(), 9);
        var sniper = _arena.Friend(Unit(attack: 10, perks: "Sniper1").Shooting(4), 0);

        _arena.Run(850);

        Assert.Equal(jumper, Lookup.TargetOf(sniper));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_shield_wall_draws_a_sniper_s_fire_on_either_side(int direction)
    {
        Func<UnitStats, float, int> own = direction > 0 ? _arena.Friend : _arena.Foe, other = direction > 0 ? _arena.Foe : _arena.Friend;
        var sniper = own(Unit(attack: 10, perks: "Sniper1").Shooting(), 0);
        var line = new[] { 2, 3, 4, 5 }
            .Select(at => other(Unit().With(unit => unit.ProjectileBlocker = at is 3 or 4), at * direction))
            .ToList();

        _arena.Run(850);

        Assert.Equal(line[1], Lookup.TargetOf(sniper));
    }

    [Fact]
    public void A_bouncing_shot_marks_the_unit_it_hit()
    {
        _arena.Friend(Unit(attack: 1, perks: ["Glaive1", "Slowing"]).Shooting(), 0);
        var first = _arena.Foe(Unit(), 3);
        _arena.Foe(Unit(), 4);

        _arena.Run(10_000);

        Assert.True(_arena.Has(first, UnitStatuses.Slow));
    }

    [Fact]
    public void A_healer_casts_only_for_the_wounded_and_a_daze_costs_it_the_cast()
    {
        var healer = _arena.Friend(Unit(attack: 10, perks: "Healer1"), 0);
        var friend = _arena.Friend(Unit(), 1);
        _arena.Run(10_000);
        Assert.Equal(Phases.Waiting, Lookup.ActiveSkill.Space(healer, 0).Phase);

        _arena.Hurt(friend, 100);
        _arena.Run(200);
        Assert.Equal(Phases.Triggering, Lookup.ActiveSkill.Space(healer, 0).Phase);

        _arena.Give(healer, UnitStatuses.Dazed, 100);
        _arena.Run(2900);
        Assert.Equal(900, Lookup.Health[friend]);

        _arena.Run(5700);
        Assert.InRange(Lookup.Health[friend], 930, 960);
    }
}
