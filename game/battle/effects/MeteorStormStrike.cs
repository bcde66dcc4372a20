/*
 * Waits until more than the stats' `Duration` has passed since the start, then strikes once and
 * marks itself finished by setting its progress to 1.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>One meteor. When it lands it hurts everyone around, units and summoners of both sides.</summary>
public sealed class MeteorStormStrike(ComponentLookup lookup, HitCalculator calculator) : IEffectLogic
{
    public void Update(IRunContext context, int entity)
    {
        var stats = lookup.EffectStats[entity];
        ref var progress = ref lookup.EffectProgress[entity];
        if (context.TotalTime - progress.StartTime <= stats.Duration)
            return;

        lookup.EffectForwarder.Broadcast(entity, -1, stats, progress);
        var center = lookup.Position[entity];
        // No side is given here, unlike in the other effects' searches, which is how both sides
        // are hit.
        foreach (var victim in lookup.TargetMemory.GetAllTargets(center - stats.Range, center + stats.Range))
            calculator.DamageApplicator.ReduceHealth(context, -1, victim, stats.Power);

        progress.Progress = 1;
    }

    public bool IsFinished(int entity) => lookup.EffectProgress[entity].Progress == 1;
}
