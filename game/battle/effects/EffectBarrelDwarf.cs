/*
 * Hurts opposing units along the path of a rider, the entity held in `Source`. The first `Update`
 * only records where the rider is; later ones call `Roll` on the stretch between the recorded and
 * the current position, so a fast rider skips nobody between two updates. State lives in the
 * `EffectBarrelParams` in the effect's `Extras`, so barrels running together need separate
 * instances. `Forget` keeps that state free of deleted ids.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>Follows a rider across the field and bowls over each opposing unit once. Its progress is its position in thousandths.</summary>
public sealed class EffectBarrelDwarf(ComponentLookup lookup, HitCalculator calculator) : IEffectLogic
{
    private const float Reach = 0.2f;

    public void Update(IRunContext context, int entity)
    {
        var barrel = ParamsOf(entity);
        if (barrel.Source == -1)
            return;

        var position = lookup.Position[barrel.Source];
        // Progress can't serve as the started mark, because 0 is also a real position on the
        // field.
        if (barrel.Started)
            Roll(context, entity, RecordedPosition(entity), position);

        barrel.Started = true;
        // The cast cuts to thousandths: 3.4567 is kept as 3456 and read back as 3.456.
        lookup.EffectProgress[entity].Progress = (int)(position * 1000);
    }

    public bool IsFinished(int entity) =>
        ParamsOf(entity).Source == -1 || lookup.Logic.DistancePastOpponent(lookup.Team[entity], RecordedPosition(entity)) > 1;

    public void Forget(int entity, int deleted)
    {
        var barrel = ParamsOf(entity);
        // Ids are reused, so a new unit given this id would otherwise count as already hit.
        barrel.AffectedUnits.Remove(deleted);
        if (barrel.Source == deleted)
            barrel.Source = -1;
    }

    private void Roll(IRunContext context, int entity, float from, float to)
    {
        var barrel = ParamsOf(entity);
        // A move from 1.0 to 1.3 searches 0.8 to 1.5, and the same when rolling the other way.
        var (left, right) = (Math.Min(from, to) - Reach, Math.Max(from, to) + Reach);
        foreach (var unit in lookup.TargetMemory.GetAllTargets(lookup.Team[entity], left, right, FilterUnitOnly.Shared))
        {
            if (!barrel.AffectedUnits.Add(unit))
                continue;

            calculator.DamageApplicator.ReduceHealth(context, -1, unit, lookup.EffectStats[entity].Power);
            if (barrel.KnockbackRange > 0)
                lookup.StatusManager.Knockback(unit, barrel.KnockbackRange, context.TotalTime);
            if (barrel.SlowDuration > 0 && lookup.IsUnit(unit))
                lookup.StatusManager.AddStatus(unit, UnitStatuses.Slow, barrel.SlowDuration, context.TotalTime, 0);
        }
    }

    private float RecordedPosition(int entity) => lookup.EffectProgress[entity].Progress / 1000f;

    private EffectBarrelParams ParamsOf(int entity) => (EffectBarrelParams)lookup.EffectStats[entity].Extras!;
}

/// <summary>The state of one barrel. The slow is in milliseconds.</summary>
public sealed record EffectBarrelParams(float KnockbackRange, int SlowDuration)
{
    /// <summary>The rider; -1 once it is gone.</summary>
    public required int Source { get; set; }

    public bool Started { get; set; }

    public HashSet<int> AffectedUnits { get; } = [];
}
