using App.Battle;

namespace App.Skills;

// Actions that move units and projectiles.

public sealed record SkillKnockback(float Distance) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target)
    {
        if (!context.Lookup.HasPerk(target, PerkTags.Unmovable))
            context.Lookup.StatusManager.Knockback(target, Distance, context.Now);
    }
}

/// <summary>Sends standing units forward.</summary>
public sealed record SkillMove(bool Anim) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target)
    {
        var lookup = context.Lookup;
        if (lookup.Moving.Has(target))
            return;

        lookup.Moving.AddComponent(target, Movement.Forward(lookup.Team[target], lookup.Stats[target].Speed));
        if (Anim)
            lookup.Animation.StartStateTransition(target, AnimationStates.ToRunning);
    }
}

public sealed record SkillStop : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) => context.Lookup.Moving.TryRemove(target);
}

/// <summary>Puts units at a position, kept between their own summoner and a step short of the opposing one.</summary>
public sealed record SkillMoveSkillTargets(Func<SkillContext, float> ValueGetter) : PerTargetAction<float>(ValueGetter)
{
    private const float OwnMargin = 0.01f;
    private const float OpposingMargin = 1;

    protected override void Apply(SkillContext context, int target, float value)
    {
        var lookup = context.Lookup;
        var (left, right) = (lookup.Logic.PlayerPosition, lookup.Logic.EnemyPosition);
        lookup.Position[target] = !lookup.IsBoundToField(target) ? value : lookup.Team[target] switch
        {
            CombatSide.Player => Math.Clamp(value, left + OwnMargin, right - OpposingMargin),
            CombatSide.Enemy => Math.Clamp(value, left + OpposingMargin, right - OwnMargin),
            _ => value,
        };
    }
}

/// <summary>Moves the views at once, so that a cast effect that follows plays at the new place.</summary>
public sealed record SkillUpdateVisualPos : PerTargetAction
{
    protected override void Apply(SkillContext context, int target) =>
        context.Lookup.Visual[target].Position = context.Lookup.Logic.LogicToVisualScale * context.Lookup.Position[target];
}

/// <summary>Sends the source, a projectile, on to the moment's target.</summary>
public sealed record SkillBounceShot : BaseAction
{
    public override void Execute(SkillContext context)
    {
        context.Lookup.Projectile[context.Source].TargetPos = context.Lookup.Position[context.Target];
        context.Lookup.Target[context.Source] = context.Target;
    }
}
