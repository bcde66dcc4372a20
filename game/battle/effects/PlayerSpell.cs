/*
 * Applies one summoner's spell, chosen by `playerSpell`, around a target once `delay` has passed
 * since the start. The progress counts the pulses done: healing has one per full second of its
 * duration, other spells have one in all, and `IsFinished` compares the count with `Pulses`. If
 * the target is deleted, `Forget` makes the effect its own target, so that later pulses still have
 * a centre.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>A summoner's spell: after a delay it strikes, heals or strengthens the units around its target.</summary>
public sealed class PlayerSpell(ComponentLookup lookup, HitCalculator calculator, string playerSpell, int delay) : IEffectLogic
{
    private const int HealPulseInterval = 1000;

    public void Update(IRunContext context, int entity)
    {
        ref var progress = ref lookup.EffectProgress[entity];
        var elapsed = context.TotalTime - progress.StartTime - delay;
        if (elapsed <= 0)
            return;

        var (stats, side) = (lookup.EffectStats[entity], lookup.Team[entity]);
        lookup.EffectForwarder.Broadcast(entity, lookup.TargetOf(entity), stats, progress);
        // With a duration of 3000, pulses 0, 1 and 2 fall just after the delay and about 1000 and
        // 2000 ms later; updates in between stop here.
        if (playerSpell == EffectTypes.Healing && progress.Progress != elapsed / HealPulseInterval)
            return;

        // The search returns the opponents of the side it is given, so helpful spells pass the
        // flipped side to find their own units.
        var searchSide = EffectTypes.IsNuke(playerSpell) ? side : side.FlipSide();
        var center = lookup.Position[lookup.Target[entity]];
        foreach (var unit in lookup.TargetMemory.GetAllTargetsFor(searchSide, center, stats.Range, FilterUnitOnly.Shared))
            Apply(context, entity, stats, unit);

        progress.Progress++;
    }

    public bool IsFinished(int entity) =>
        lookup.EffectProgress[entity].Progress >= Pulses(lookup.EffectStats[entity]);

    /// <summary>A spell that loses its target stays where that was, and from then on aims at itself.</summary>
    public void Forget(int entity, int deleted)
    {
        if (lookup.TargetOf(entity) != deleted)
            return;

        // The position must be taken now, before the deleted entity's id is reused.
        lookup.Position[entity] = lookup.Position[deleted];
        lookup.Target.RemoveComponent(entity);
        lookup.Target[entity] = entity;
    }

    /// <summary>
    /// Division drops the remainder: 2500 ms gives 2 pulses.
    /// </summary>
    private int Pulses(EffectStats stats) => playerSpell == EffectTypes.Healing ? stats.Duration / HealPulseInterval : 1;

    private void Apply(IRunContext context, int entity, EffectStats stats, int unit)
    {
        switch (playerSpell)
        {
            case EffectTypes.Lightning or EffectTypes.FirePillar:
                calculator.DamageApplicator.ReduceHealth(context, entity, unit, stats.Power);
                break;
            case EffectTypes.Healing:
                calculator.HealApplicator.Heal(unit, stats.Power);
                break;
            case EffectTypes.Invulnerability:
                lookup.StatusManager.AddStatus(unit, UnitStatuses.Invulnerable, stats.Duration, context.TotalTime, 0);
                break;
            case EffectTypes.Battlerage:
                lookup.StatusManager.AddStatus(unit, UnitStatuses.Berserk, stats.Duration, context.TotalTime, 0);
                break;
        }
    }
}
