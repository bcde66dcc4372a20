using App.Battle;

namespace App.Skills;

// Actions that move numbers and keep a skill's counter and schedule.

public sealed record SkillActionCopyValue(Func<SkillContext, int> From, Action<SkillContext, int> To) : BaseAction
{
    public override void Execute(SkillContext context) => To(context, From(context));
}

public sealed record SkillActionCopyFloatValue(Func<SkillContext, float> From, Action<SkillContext, float> To) : BaseAction
{
    public override void Execute(SkillContext context) => To(context, From(context));
}

/// <summary>Multiplies in single precision and truncates towards zero.</summary>
public sealed record SkillActionScaleValue(Func<SkillContext, int> From, float Ratio, Action<SkillContext, int> To) : BaseAction
{
    public override void Execute(SkillContext context) => To(context, (int)(Ratio * From(context)));
}

public sealed record SkillActionScaleFloatValue(Func<SkillContext, float> From, float Ratio, Action<SkillContext, float> To) : BaseAction
{
    public override void Execute(SkillContext context) => To(context, From(context) * Ratio);
}

public sealed record SkillCounterReset : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) => context.Space(target).Counter = 0;
}

/// <summary>Makes the source wait a random number of milliseconds, below the maximum.</summary>
public sealed record SkillScheduleReady(int MinTime, int MaxTime, BattleRandom Rng) : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.Space(context.Source).ScheduleReady(context.Now + Rng.Next(MinTime, MaxTime));
}

/// <summary>Starts a cast, which takes as long as the source's wind-up.</summary>
public sealed record SkillScheduleTrigger : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.Space(context.Source).ScheduleTrigger(context.Now + context.SourceStats.AttackTiming);
}

public sealed record SkillClearSchedule : BaseAction
{
    public override void Execute(SkillContext context) => context.Space(context.Source).Reset();
}
