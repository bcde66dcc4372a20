/*
 * Stages small fights in which skills, deaths and statuses cut across each other, and checks the
 * state that results. Time moves only when a test runs the arena, so a kill, a wound or a status
 * can be placed between two steps. Loops that wait for an event move on by 33 ms and mostly carry
 * a time limit, and the assertions after them fail if the event never came.
 */
using App.Battle;
using Tests.Battle;
using static Tests.Battle.Arena;

namespace Tests.Skills;

public sealed class SkillInterplayTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no battle carries over into another.
    /// </summary>
    private readonly Arena arena = new();

    private ComponentLookup Lookup => arena.Lookup;

    [Fact]
    public void Two_bombs_that_kill_each_other_die_once_each()
    {
        var first = arena.Friend(Unit(attack: 1000, perks: "Living_Bomb"), 0);
        var second = arena.Foe(Unit(attack: 1000, perks: "Living_Bomb"), 0.5f);
        arena.Run(33);

        arena.Kill(first);

        // The exact list checks order and number at once: the second bomb dies of the first, and a
        // repeated death would add an entry.
        Assert.Equal([first, second], arena.Recorded(MissionRecordEventTypes.UnitDeath).Select(death => death.Entity));
    }

    [Fact]
    public void A_fire_aura_may_kill_another_aura_bearer_in_the_same_tick()
    {
        var first = arena.Friend(Unit(attack: 10_000, perks: "Fire_Aura"), 0);
        var second = arena.Foe(Unit(attack: 10_000, perks: "Fire_Aura"), 2);

        arena.Run(1100);

        // The aura deals a fifth of the attack, here 2,000 against 1,000 health, so either could
        // kill the other. The one placed first strikes first, and the dead one must not strike
        // back.
        Assert.Equal((true, false), (Lookup.IsUnit(first), Lookup.IsUnit(second)));
    }

    [Fact]
    public void A_unit_killed_by_a_cast_neither_acts_nor_is_shoved_out_of_its_death()
    {
        arena.Friend(Unit(attack: 5000, perks: "Frying_Pan").With(unit => unit.Range = 0), 0);
        var restless = Unit(attack: 1);
        (restless.Range, restless.AttackTiming, restless.AttackCooldown, restless.StunDuration) = (5, 1, 0, 500);
        var victim = arena.Foe(restless, 3);
        arena.Give(victim, UnitStatuses.Unstoppable, power: 1);
        var shoved = arena.Foe(Unit().With(unit => unit.StunDuration = 500), 2);

        // The small steps end the wait just after the death, while the dying animation is still in
        // its first state. An attack or a shove that went through would have replaced that state.
        while (Lookup.IsUnit(victim) && arena.Logic.PlayTime < 30_000)
            arena.Run(33);

        Assert.All([victim, shoved], unit => Assert.Equal(AnimationStates.ToDying, Lookup.Animation[unit].CurrentState));
    }

    [Fact]
    public void A_barrel_ends_with_its_rider_rather_than_follow_the_id()
    {
        var rider = arena.Friend(Unit(attack: 100, perks: "Molerider2"), -10);
        var bystander = arena.Foe(Unit(), 0);
        arena.Run(1000);
        arena.Kill(rider);

        // An id becomes free only once the dead rider's stats are removed.
        while (Lookup.Stats.Has(rider))
            arena.Run(33);

        // One of the newcomers must have taken over the rider's id, or the test would prove
        // nothing. They stand at 10, beyond the bystander at 0, whose full health shows that no
        // barrel rolled on towards them.
        Assert.Contains(rider, new[] { arena.Foe(Unit(), 10), arena.Foe(Unit(), 10) });
        arena.Run(200);
        Assert.Equal(1000, Lookup.Health[bystander]);
    }

    [Fact]
    public void A_sniper_keeps_a_target_that_jumped_into_range_this_very_step()
    {
        // The jump covers about 10, which brings the foe from 12 to about 2 and so within the
        // sniper's range of 4.
        var jumper = arena.Foe(Unit(perks: "Acrobatic"), 12);
        arena.Friend(Unit(), 9);
        var sniper = arena.Friend(Unit(attack: 10, perks: "Sniper1").Shooting(4), 0);

        arena.Run(850);

        Assert.Equal(jumper, Lookup.TargetOf(sniper));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_shield_wall_draws_a_sniper_s_fire_on_either_side(int direction)
    {
        // With -1 the sides swap and the positions are mirrored, so the same line is met from the
        // other direction.
        Func<UnitStats, float, int> own = direction > 0 ? arena.Friend : arena.Foe, other = direction > 0 ? arena.Foe : arena.Friend;
        var sniper = own(Unit(attack: 10, perks: "Sniper1").Shooting(), 0);
        var line = new[] { 2, 3, 4, 5 }
            .Select(at => other(Unit().With(unit => unit.ProjectileBlocker = at is 3 or 4), at * direction))
            .ToList();

        arena.Run(850);

        // The blockers stand at 3 and 4. The nearer one draws the fire, although a sniper
        // otherwise prefers the rear, here the unit at 5.
        Assert.Equal(line[1], Lookup.TargetOf(sniper));
    }

    [Fact]
    public void A_bouncing_shot_marks_the_unit_it_hit()
    {
        arena.Friend(Unit(attack: 1, perks: ["Glaive1", "Slowing"]).Shooting(), 0);
        var first = arena.Foe(Unit(), 3);
        arena.Foe(Unit(), 4);

        arena.Run(10_000);

        Assert.True(arena.Has(first, UnitStatuses.Slow));
    }

    [Fact]
    public void A_healer_casts_only_for_the_wounded_and_a_daze_costs_it_the_cast()
    {
        var healer = arena.Friend(Unit(attack: 10, perks: "Healer1"), 0);
        var friend = arena.Friend(Unit(), 1);
        arena.Run(10_000);
        Assert.Equal(Phases.Waiting, Lookup.ActiveSkill.Space(healer, 0).Phase);

        arena.Hurt(friend, 100);
        arena.Run(200);
        Assert.Equal(Phases.Triggering, Lookup.ActiveSkill.Space(healer, 0).Phase);

        arena.Give(healer, UnitStatuses.Dazed, 100);
        arena.Run(2900);
        // The wound of 100 is still open, so the cast that had begun was lost to the daze.
        Assert.Equal(900, Lookup.Health[friend]);

        arena.Run(5700);
        // The heal is three times the attack, here 30: one cast gives 930 and a second 960.
        Assert.InRange(Lookup.Health[friend], 930, 960);
    }

    [Fact]
    public void A_resurrection_of_several_shields_only_the_champions_among_them()
    {
        arena.Friend(Unit("caster", perks: "Resurrection2"), 0);
        foreach (var id in new[] { "plain", "champion", "plain" })
        {
            var fallen = arena.Friend(Unit(id), -1);
            if (id == "champion")
                Lookup.Stats[fallen].Perks.Add(PerkTags.Champion);
            arena.Kill(fallen);
        }

        List<int> raised = [];
        // Subscribed after the fallen were placed, so the list holds only those who come back. The
        // loop stops at the first step that raises anyone, which means the three must return
        // together.
        arena.Events.OnUnitCreated += (view, _) => raised.Add(view.Id);
        while (raised.Count == 0 && arena.Logic.PlayTime < 40_000)
            arena.Run(33);

        Assert.Equal(
            [("plain", false), ("champion", true), ("plain", false)],
            raised.Select(unit => (Lookup.Stats[unit].Id, arena.Has(unit, UnitStatuses.Invulnerable))));
    }
}
