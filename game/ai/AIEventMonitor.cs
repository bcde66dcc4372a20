using App.Battle;
using App.Data;

namespace App.Ai;

/// <summary>
/// Watches the battle for the transitions of the current state. In the events' names "AI" is the computer and "Enemy" the human.
/// The lowest health and the farthest advance seen are each one mark for both sides and all states; patterns are tuned against that.
/// </summary>
public sealed class AIEventMonitor
{
    private const float Epsilon = 0.001f;

    private readonly BattleLogic logic;
    private readonly BattleConfig config;
    private readonly Action<AITransition> fire;
    private readonly Func<AIEventCondition, int, bool> holds;
    private List<AIEventCondition> conditions = [];
    private float minimumHealthReached = 1;
    private float maxDistanceReached;
    private bool firstPlayerUnitSpawned;

    // When the current state was first polled; 0 until then.
    private int timeAtReset;

    public AIEventMonitor(BattleLogic logic, BattleConfig config, Action<AITransition> fire)
    {
        (this.logic, this.config, this.fire) = (logic, config, fire);
        holds = (condition, now) => Holds(condition.Transition, now);
        Func<AIEventCondition, int, bool> isFirstUnit = IsFirstUnit, countsDeath = CountsDeath;
        Lookup.Stats.OnAdded += entity => FireFirst(entity, isFirstUnit);
        Lookup.Health.OnRemoved += entity => FireFirst(entity, countsDeath);
    }

    private ComponentLookup Lookup => logic.Lookup;

    public static bool EvaluateValue(float value, float param, ConditionTypes conditionType) => conditionType switch
    {
        ConditionTypes.LessThan => value < param,
        ConditionTypes.LessOrEqual => value <= param,
        ConditionTypes.Equal => Math.Abs(param - value) < Epsilon,
        ConditionTypes.EqualOrGreater => value >= param,
        ConditionTypes.Greater => value > param,
        _ => false,
    };

    /// <summary>Starts watching a state afresh: its clock and its kill counts begin again.</summary>
    public void Configure(AIState state)
    {
        conditions = state.Transitions.ConvertAll(transition => new AIEventCondition(transition));
        timeAtReset = 0;
    }

    public void Evaluate(int now)
    {
        if (timeAtReset == 0)
            timeAtReset = now;

        FireFirst(now, holds);
    }

    // One happening fires at most one transition; the conditions after it belong to a state that has just been left.
    private void FireFirst(int argument, Func<AIEventCondition, int, bool> test)
    {
        foreach (var condition in conditions)
        {
            if (!test(condition, argument))
                continue;

            fire(condition.Transition);
            return;
        }
    }

    private bool Holds(AITransition transition, int now) => transition.Event switch
    {
        AIEvent.AIDamaged => IsDamaged(logic.EnemyId, transition.Param),
        AIEvent.EnemyDamaged => IsDamaged(logic.PlayerId, transition.Param),
        AIEvent.AIUnitReached => HasAdvanced(CombatSide.Enemy, transition.Param),
        AIEvent.EnemyUnitReached => HasAdvanced(CombatSide.Player, transition.Param),
        AIEvent.TimeElapsed => now - timeAtReset > transition.Param.ToMs(),
        AIEvent.TotalTimeElapsed => now > transition.Param.ToMs(),
        _ => false,
    };

    private bool IsDamaged(int summoner, float threshold)
    {
        var share = (float)Lookup.Health[summoner] / Lookup.Character[summoner].Stats.Health;
        if (share >= (threshold <= Epsilon ? 1 : threshold) || share >= minimumHealthReached)
            return false;

        minimumHealthReached = share;
        return true;
    }

    private bool HasAdvanced(CombatSide side, float threshold)
    {
        if (maxDistanceReached > threshold)
            return false;

        var defender = side.FlipSide();
        var front = Lookup.TargetMemory.NearestTargetPosFor(defender, Lookup.Position[logic.SummonerOf(defender)]);
        var fromLeft = (front + config.Level.Distance / 2) / config.Level.Distance;
        var advance = side == CombatSide.Player ? fromLeft : 1 - fromLeft;
        maxDistanceReached = Math.Max(maxDistanceReached, advance);
        return advance > threshold;
    }

    private bool IsFirstUnit(AIEventCondition condition, int entity)
    {
        if (condition.Transition.Event != AIEvent.FirstEnemyUnitSpawned || firstPlayerUnitSpawned)
            return false;
        if (Lookup.Team[entity] == CombatSide.Enemy)
            return false;

        firstPlayerUnitSpawned = true;
        return true;
    }

    private bool CountsDeath(AIEventCondition condition, int entity)
    {
        var counts = Lookup.Stats.Has(entity) && (condition.Transition.Event, Lookup.Team[entity]) switch
        {
            (AIEvent.EnemyUnitKilled, CombatSide.Player) => true,
            (AIEvent.AIUnitKilled, CombatSide.Enemy) =>
                condition.Slot == 0 || config.Enemy.Team.ElementAtOrDefault(condition.Slot - 1)?.Id == Lookup.Stats[entity].Id,
            _ => false,
        };
        return counts && --condition.DeathsLeft == 0;
    }

    /// <summary>A kill transition's parameter packs a team slot (from 1, or 0 for any) and the number of deaths.</summary>
    private sealed record AIEventCondition(AITransition Transition)
    {
        public int Slot => PackedValue.Unpack(Transition.Param).Value1;

        public int DeathsLeft { get; set; } = PackedValue.Unpack(Transition.Param).Value2;
    }
}
