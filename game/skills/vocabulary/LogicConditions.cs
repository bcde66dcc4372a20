using App.Battle;

namespace App.Skills;

// Conditions that combine others, count, roll the dice or read a skill's schedule.

public sealed record ConditionAlways : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => true;
}

/// <summary>The second condition is not asked when the first fails, so a counter in it does not advance.</summary>
public sealed record ConditionAnd(BaseCondition Cond1, BaseCondition Cond2) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => Cond1.Check(context) && Cond2.Check(context);
}

public sealed record ConditionOr(BaseCondition Cond1, BaseCondition Cond2) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => Cond1.Check(context) || Cond2.Check(context);
}

public sealed record ConditionNot(BaseCondition Cond) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => !Cond.Check(context);
}

/// <summary>Counts its checks and holds at the limit: that once, every so many checks, or from then on.</summary>
public sealed record ConditionCounter(int Limit, bool Repeat = false, bool StayEnabled = false) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity)
    {
        ref var space = ref context.Space(entity);
        var reached = space.Counter + 1 == Limit;
        if (!reached || !StayEnabled)
            space.Counter = reached && Repeat ? 0 : space.Counter + 1;

        return reached;
    }
}

public sealed record ConditionRandomChance(BattleRandom Rng, float Chance) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => Chance >= (float)Rng.NextDouble();
}

/// <summary>The running skill's schedule is in this phase.</summary>
public abstract record ConditionTimedPhase(Phases Phase) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Space(entity).Phase == Phase;
}

public sealed record ConditionTimedUndecided() : ConditionTimedPhase(Phases.Undecided);

public sealed record ConditionTimedWaiting() : ConditionTimedPhase(Phases.Waiting);

public sealed record ConditionTimedTriggering() : ConditionTimedPhase(Phases.Triggering);

/// <summary>The time that the running skill waits for has come.</summary>
public sealed record ConditionTimedIsTime : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Space(entity).IsTime(context.Now);
}
