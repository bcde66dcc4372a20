namespace App.Skills;

// Conditions on an entity or on the chosen targets.

public sealed record ConditionEntityExists : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => entity != -1;
}

public sealed record ConditionTargetExists : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Target != -1;
}

/// <summary>A selector has chosen somebody.</summary>
public sealed record ConditionSkillTargetExists : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.ChosenCount > 0;
}

public sealed record ConditionIsUnit : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => entity != -1 && context.Lookup.IsUnit(entity);
}

public sealed record ConditionIsCharacter : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Lookup.Character.Has(entity);
}

public sealed record ConditionIsProjectile : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Lookup.Projectile.Has(entity);
}

/// <summary>With <paramref name="Any"/> it looks at all the chosen targets, not at the one entity.</summary>
public sealed record ConditionHasPerk(string Perk, bool Any = false) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity)
    {
        if (!Any)
            return context.Lookup.HasPerk(entity, Perk);

        for (var i = 0; i < context.ChosenCount; i++)
        {
            if (context.Lookup.HasPerk(context.Chosen(i), Perk))
                return true;
        }

        return false;
    }
}

/// <summary>A living unit with at most this share of its health.</summary>
public sealed record ConditionHealthLevel(float HealthLevel) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) =>
        context.Lookup.IsUnit(entity) && HealthLevel >= (float)context.Lookup.Health[entity] / context.Lookup.Stats[entity].Health;
}

/// <summary>The entity has every component of the mask.</summary>
public sealed record ConditionStatusMatch(long StatusId) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Lookup.Manager.EntityHas(entity, StatusId);
}

/// <summary>The unit has every trait of the mask.</summary>
public sealed record ConditionTraitMatch(int TraitMask) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) =>
        context.Lookup.Stats.Has(entity) && (context.Lookup.Stats[entity].TraitMask & TraitMask) == TraitMask;
}

public sealed record ConditionUnstoppable(float RankRequired) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => context.Lookup.StatusUnstoppable.HasAtLeast(entity, RankRequired);
}

/// <summary>The moment's target, or with <paramref name="Any"/> the nearest opponent, is strictly within the source's range.</summary>
public sealed record ConditionTargetInRange(float ExtraRange = 0, bool Any = false) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity)
    {
        var point = Any
            ? context.Lookup.TargetMemory.NearestTargetPosFor(context.SourceSide, context.SourcePosition)
            : context.Lookup.Position[context.Target];
        return Math.Abs(point - context.SourcePosition) < context.SourceStats.Range + ExtraRange;
    }
}

public sealed record ConditionFriendlyDeadSoulAvailable : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) =>
        context.Lookup.DeathRecorder.IsSoulAvailable(context.Lookup.Team[entity]);
}

public sealed record ConditionUseFilter(FilterCondition Filter) : BaseCondition
{
    protected override bool Check(SkillContext context, int entity) => Filter.Passes(entity, context.Lookup);
}
