/*
 * Runs an opponent's state machine in a simulated arena and checks its transitions, the spell cast
 * on entering a state and the pace of its spawns; a last test checks the shipped patterns. Mission
 * builds the arena from an array of states, starting in the first. Most tests let a calm state
 * lead to a casting one, so a cast noted by CastsIn proves that the transition was taken. CastsIn
 * has to be called before the events it should see.
 */
using App.Ai;
using App.Battle;
using App.Data;
using Tests.Battle;
using Tests.Content;
using static Tests.Battle.Arena;

namespace Tests.Opponents;

public sealed class MissionAiTests
{
    /// <summary>
    /// Holds for each event a parameter, an action that stops just short of it and one that
    /// completes it. Both act on the same arena, so they add up: 2400 ms, the 66 ms run between and
    /// 100 ms more pass the 2.5 seconds. The names are from the opponent's view: "Enemy" in an
    /// event is the player's side, while EnemyId is the opponent itself. For AIUnitKilled two
    /// deaths of "grunt" are needed, and those of "other" do not count.
    /// </summary>
    private static readonly Dictionary<AIEvent, (float Param, Action<Arena> AlmostThere, Action<Arena> There)> Transitions = new()
    {
        [AIEvent.AIDamaged] =
            (0.5f, arena => arena.Hurt(arena.Logic.EnemyId, SummonerHealth / 2), arena => arena.Hurt(arena.Logic.EnemyId, 1)),
        [AIEvent.EnemyDamaged] = (0, arena => arena.Hurt(arena.Logic.EnemyId, 1), arena => arena.Hurt(arena.Logic.PlayerId, 1)),
        [AIEvent.FirstEnemyUnitSpawned] = (0, arena => arena.Foe(Unit(), 0), arena => arena.Friend(Unit(), -5)),
        [AIEvent.AIUnitReached] = (0.75f, arena => arena.Foe(Unit(), -9), arena => arena.Foe(Unit(), -11)),
        [AIEvent.EnemyUnitReached] = (0.75f, arena => arena.Friend(Unit(), 9), arena => arena.Friend(Unit(), 11)),
        [AIEvent.TimeElapsed] = (2.5f, arena => arena.Run(2400), arena => arena.Run(100)),
        [AIEvent.TotalTimeElapsed] = (2.5f, arena => arena.Run(2400), arena => arena.Run(100)),
        [AIEvent.AIUnitKilled] =
            (PackedValue.Pack(1, 2), arena => KillFoes(arena, "other", "other", "grunt"), arena => KillFoes(arena, "grunt")),
        [AIEvent.EnemyUnitKilled] = (1, arena => KillFoes(arena, "grunt"), arena => arena.Kill(arena.Friend(Unit(), 0))),
    };

    /// <summary>
    /// Takes in every value of the enum, so an event added without an entry in Transitions fails
    /// the theory.
    /// </summary>
    public static TheoryData<AIEvent> Events => [.. Enum.GetValues<AIEvent>()];

    [Theory]
    [MemberData(nameof(Events))]
    public void A_transition_fires_at_its_threshold_and_not_before(AIEvent aiEvent)
    {
        var (param, almostThere, there) = Transitions[aiEvent];
        var arena = Mission([Calm(new AITransition { Event = aiEvent, Param = param, NextState = 1 }), Calm().Casting("DeepFreeze")]);
        var casts = CastsIn(arena);

        almostThere(arena);
        // The short run gives the opponent time to react, so an early transition would show up as
        // a cast.
        arena.Run(66);
        Assert.Empty(casts);

        there(arena);
        arena.Run(66);
        Assert.Single(casts);
    }

    [Fact]
    public void One_death_takes_one_transition()
    {
        AITransition Death(int next) => new() { Event = AIEvent.EnemyUnitKilled, Param = 1, NextState = next };
        // Both transitions match the same death and both targets cast, so taking the two would
        // give two casts.
        var arena = Mission([Calm(Death(1), Death(2)), Calm().Casting("DeepFreeze"), Calm().Casting("DeepFreeze")]);
        var casts = CastsIn(arena);

        arena.Kill(arena.Friend(Unit(), 0));

        // No time is run in between: the death itself leads to the transition and the cast.
        Assert.Single(casts);
    }

    [Fact]
    public void A_death_after_the_battle_is_decided_takes_no_transition()
    {
        var death = new AITransition { Event = AIEvent.EnemyUnitKilled, Param = 1, NextState = 1 };
        var arena = Mission([Calm(death), Calm().Casting("DeepFreeze")]);
        var (casts, unit) = (CastsIn(arena), arena.Friend(Unit(), 0));

        // The opponent's own death decides the battle, so the unit's death, which would otherwise
        // fire the transition, comes too late.
        arena.Kill(arena.Logic.EnemyId);
        arena.Kill(unit);

        Assert.Empty(casts);
    }

    [Theory]
    [InlineData("Healing1", 5)]
    [InlineData("Battlerage1", 5)]
    [InlineData("Lightning1", -5)]
    public void An_entry_spell_is_aimed_by_its_type(string spell, float expectedPosition)
    {
        var arena = Mission([Calm(new AITransition { Event = AIEvent.TimeElapsed, Param = 1, NextState = 1 }), Calm().Casting(spell)]);
        var casts = CastsIn(arena);
        // Both units stand ready before the one second is up. Healing and rage go to the
        // opponent's own unit at 5, lightning to the player's at -5.
        arena.Friend(Unit(), -5);
        arena.Foe(Unit(), 5);

        arena.Run(2000);

        Assert.Equal([expectedPosition], casts);
    }

    [Fact]
    public void Spawns_follow_the_pressure_slow_at_first_and_stop_with_the_battle()
    {
        var arena = Mission([Spawning(pressure: 0.4f)], Field with { GracePeriod = 10_000, GraceRatio = 0.5f });

        // The battle ends at 21 seconds, so the 20 seconds run afterwards must add no spawn.
        arena.Run(21_000);
        arena.Kill(arena.Logic.PlayerId);
        arena.Run(20_000);

        var spawns = arena.Recorded(MissionRecordEventTypes.UnitSpawn);
        // Times are rounded to half seconds to hide small offsets: 12,400 ms gives 24.8, rounded
        // 25, thus 12.5. The first spawn takes 8 seconds under the grace settings, while the later
        // gaps settle at 4.
        Assert.Equal([8.0, 12.5, 16.5, 20.5], spawns.Select(spawn => Math.Round(spawn.Time / 500.0) / 2));
    }

    [Fact]
    public void The_spawner_waits_while_the_field_is_full()
    {
        var arena = Mission([Spawning(pressure: 50)]);
        // The run must be long enough to fill the field; otherwise more than the one freed place
        // could be taken below.
        arena.Run(30_000);
        var crowd = arena.Recorded(MissionRecordEventTypes.UnitSpawn);

        arena.Kill(crowd[0].Entity);
        arena.Run(4000);

        Assert.Equal(crowd.Count + 1, arena.Recorded(MissionRecordEventTypes.UnitSpawn).Count);
    }

    [Fact]
    public void The_shipped_patterns_are_complete_and_cast_only_what_they_can()
    {
        Assert.All(Shipped.Data.AIPatterns.Values, pattern =>
        {
            var casts = pattern.States.Values.Select(state => state.Cast).Where(cast => cast != "" && !EffectTypes.IsConsumable(cast));
            // A pattern may name one spell at most, apart from consumables, just as Mission gives
            // its enemy a single Skill.
            Assert.True(casts.Distinct().Count() <= 1 && casts.All(Shipped.Data.Spells.ContainsKey));
            Assert.Equal("", pattern.States[pattern.BeginningState].Cast);
            Assert.All(pattern.States.Values, state =>
            {
                // The three arrays run in parallel and must have equal lengths.
                Assert.Equal([5, 5, 5], [state.Ratios.Length, state.Variances!.Length, state.ImmediateSpawns.Length]);
                Assert.All(state.Transitions, transition => Assert.Contains(transition.NextState, pattern.States.Keys));
            });
        });
    }

    /// <summary>
    /// The team has one unit, so there is one ratio, and zero gives that unit no share in spawning.
    /// </summary>
    private static AIState Calm(params AITransition[] transitions) => new() { Ratios = [0], Transitions = [.. transitions] };

    private static AIState Spawning(float pressure) =>
        new() { Pressure = pressure, Ratios = [1], Variances = [0], ImmediateSpawns = [false] };

    /// <summary>
    /// A state's place in the array becomes its number, which is what NextState refers to. The
    /// first cast found among the shipped spells becomes the skill; if there is none, as with
    /// DeepFreeze alone, the enemy has only its consumable.
    /// </summary>
    private static Arena Mission(AIState[] states, LevelConfig? level = null) => new(level: level, enemy: new()
    {
        Stats = Summoner(),
        Team = [Unit("grunt").With(unit => unit.AICooldown = 8000)],
        Skill = Array.Find(states, state => Shipped.Data.Spells.ContainsKey(state.Cast)) is { } caster
            ? SpellSetup.CreateSkill(1, caster.Cast, Shipped.Data)
            : null,
        Consumables = [SpellSetup.CreateConsumable("DeepFreeze")],
        AISetup = new() { States = new(states.Index().ToDictionary(state => state.Index, state => state.Item)) },
    });

    /// <summary>Collects the position of each cast's target.</summary>
    private static List<float> CastsIn(Arena arena)
    {
        var casts = new List<float>();
        // Needs a target: an effect started without one would throw here.
        arena.Events.OnEffectStarted += (_, target, _) => casts.Add(target!.Position);
        return casts;
    }

    /// <summary>
    /// Each foe dies before the next one is placed, so the kills count in the order given.
    /// </summary>
    private static void KillFoes(Arena arena, params string[] ids) => Array.ForEach(ids, id => arena.Kill(arena.Foe(Unit(id), 0)));
}

file static class States
{
    public static AIState Casting(this AIState state, string cast)
    {
        state.Cast = cast;
        return state;
    }
}
