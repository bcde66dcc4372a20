using App.Battle;

namespace App.Skills;

// Actions on health, statuses, auras and attack timing. Durations are in milliseconds.

/// <summary>Damage without an attacker. When it ignores skills, the target can neither soften it nor react to its death.</summary>
public sealed record SkillActionDamage(DamageApplicator Applicator, Func<SkillContext, int> ValueGetter, bool IgnoreSkills = false)
    : PerTargetAction<int>(ValueGetter)
{
    protected override void Apply(SkillContext context, int target, int value) =>
        Applicator.ReduceHealth(context.RunContext, -1, target, value, IgnoreSkills);
}

public sealed record SkillActionHeal(HealApplicator Applicator, Func<SkillContext, int> ValueGetter) : PerTargetAction<int>(ValueGetter)
{
    protected override void Apply(SkillContext context, int target, int value) => Applicator.Heal(target, value);
}

/// <summary>Summoners are immune.</summary>
public sealed record SkillApplyStatus(UnitStatuses Status, int Duration, float Param = 0) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target)
    {
        if (!context.Lookup.Character.Has(target))
            context.Lookup.StatusManager.AddStatus(target, Status, Duration, context.Now, Param);
    }
}

public sealed record SkillRemoveStatus(UnitStatuses Status) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) => context.Lookup.StatusManager.RemoveStatus(target, Status);
}

public sealed record SkillDisable(int Duration) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) => context.Lookup.StatusManager.Disable(target, Duration);
}

/// <summary>Gives the source one more aura.</summary>
public sealed record SkillAddAura(AuraInfo Aura) : BaseAction
{
    public override void Execute(SkillContext context) => context.Lookup.Aura.AddAura(context.Source, Aura);
}

/// <summary>Replaces the source's cooldown with a multiple of its attack cycle, or of the cycle's cooldown alone.</summary>
public sealed record SkillAddAttackCooldownToSource(float Scale, bool CooldownOnly) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var cycle = context.SourceStats.AttackCooldown + (CooldownOnly ? 0 : context.SourceStats.AttackTiming);
        context.Lookup.Cooldown.AddComponent(context.Source, (int)(Scale * cycle));
    }
}

public sealed record SkillAddAttackSpeed(Func<SkillContext, float> ValueGetter) : PerTargetAction<float>(ValueGetter)
{
    protected override void Apply(SkillContext context, int target, float value) => context.Lookup.Time.IncreaseAttackBy(target, value);
}

public sealed record SkillRemoveAttackSpeed(Func<SkillContext, float> ValueGetter) : PerTargetAction<float>(ValueGetter)
{
    protected override void Apply(SkillContext context, int target, float value) => context.Lookup.Time.DecreaseAttackBy(target, value);
}

public sealed record SkillPlayAttackAnimation : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.Lookup.Animation.StartStateTransition(context.Source, AnimationStates.ToAttacking);
}

/// <summary>Sets the source's sights on the effect target.</summary>
public sealed record SkillSetEntityTarget : BaseAction
{
    public override void Execute(SkillContext context) => context.Lookup.Target.AddComponent(context.Source, context.EffectTarget);
}
