using App.Battle;

namespace App.Skills;

/// <summary>Decides whether an entity qualifies for a targeting query.</summary>
public abstract record FilterCondition
{
    public abstract bool Passes(int entity, ComponentLookup lookup);
}

/// <summary>Asks the second filter only about what passes the first.</summary>
public sealed record FilterAnd(FilterCondition Cond1, FilterCondition Cond2) : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => Cond1.Passes(entity, lookup) && Cond2.Passes(entity, lookup);
}

/// <summary>Leaves the summoners out.</summary>
public sealed record FilterUnitOnly : FilterCondition
{
    public static FilterUnitOnly Shared { get; } = new();

    public override bool Passes(int entity, ComponentLookup lookup) => lookup.Stats.Has(entity);
}

/// <summary>Units that can do damage.</summary>
public sealed record FilterConditionAggresive : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => lookup.Stats.Has(entity) && lookup.Stats[entity].Attack > 0;
}

/// <summary>Living units that can walk.</summary>
public sealed record FilterConditionMobile : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => lookup.IsUnit(entity) && lookup.Stats[entity].Speed > 0;
}

/// <summary>Units and summoners below their full health.</summary>
public sealed record FilterConditionWounded : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => lookup.Stats.Has(entity)
        ? lookup.Health[entity] < lookup.Stats[entity].Health
        : lookup.Character.Has(entity) && lookup.Health[entity] < lookup.Character[entity].Stats.Health;
}

/// <summary>Units that shoot.</summary>
public sealed record FilterIsRangedUnit : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => lookup.Stats.Has(entity) && lookup.Stats[entity].Ranged;
}

/// <summary>Units that draw aimed shots onto themselves.</summary>
public sealed record FilterProjectileBlocker : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) => lookup.Stats.Has(entity) && lookup.Stats[entity].ProjectileBlocker;
}

/// <summary>Units with at most this share of their health; the dead have none. Use it behind <see cref="FilterUnitOnly"/>.</summary>
public sealed record FilterUnitHealth(float HealthLevel) : FilterCondition
{
    public override bool Passes(int entity, ComponentLookup lookup) =>
        (lookup.IsUnit(entity) ? (float)lookup.Health[entity] / lookup.Stats[entity].Health : 0) <= HealthLevel;
}
