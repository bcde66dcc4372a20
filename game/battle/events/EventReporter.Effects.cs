using System.Runtime.InteropServices;

namespace App.Battle;

// Casts and effects. Logic-only effects are not reported. An effect entity has no view, and a target may be missing or gone.
public sealed partial class EventReporter
{
    public const int MaxAoECastTargets = 10;

    private readonly IVisualUnit[] visualBuffer = new IVisualUnit[MaxAoECastTargets];

    /// <summary>The cast's name, the caster, the targets and their count. The array is reused by the next cast.</summary>
    public event Action<string, IVisualUnit, IVisualUnit[], int>? OnUnitCast;

    /// <summary>The casting summoner and the target.</summary>
    public event Action<IVisualUnit, IVisualUnit?, EffectStats>? OnEffectStarted;

    /// <summary>The source's view and the target's.</summary>
    public event Action<IVisualUnit?, IVisualUnit?, EffectStats, EffectProgress>? OnEffectProgressed;

    public event Action<IVisualUnit?, IVisualUnit?, EffectStats>? OnEffectEnded;

    /// <summary>For effects that live at a place or belong to no summoner: the effect's entity and its position.</summary>
    public event Action<int, float, EffectStats>? OnPositionalEffectStarted, OnPositionalEffectMoved;

    public event Action<int, EffectStats>? OnPositionalEffectEnded;

    private void ListenToEffects(IEffectEventForwarder effects)
    {
        effects.OnUnitCast += (castEffect, source, target) => UnitCast(castEffect, source, [target]);
        effects.OnUnitAoECast += (castEffect, source, targets) => UnitCast(castEffect, source, CollectionsMarshal.AsSpan(targets));
        lookup.EffectProgress.OnAdded += EffectAdded;
        effects.OnEffectProgress += EffectProgressed;
        effects.OnEffectMovement += EffectMoved;
        effects.OnEffectEnded += EffectStopped;
    }

    private void UnitCast(string castEffect, int source, ReadOnlySpan<int> targets)
    {
        var count = Math.Min(targets.Length, MaxAoECastTargets);
        for (var i = 0; i < count; i++)
            visualBuffer[i] = lookup.Visual[targets[i]];

        OnUnitCast?.Invoke(castEffect, lookup.Visual[source], visualBuffer, count);
    }

    private bool IsPositional(int effect, EffectStats stats) => stats.Positional || GetOwner(effect) == -1;

    private void EffectAdded(int effect)
    {
        var stats = lookup.EffectStats[effect];
        if (stats.LogicOnly)
            return;

        if (IsPositional(effect, stats))
            OnPositionalEffectStarted?.Invoke(effect, lookup.Position[effect], stats);
        else
            OnEffectStarted?.Invoke(lookup.Visual[GetOwner(effect)], ViewOf(lookup.Target[effect]), stats);
    }

    private void EffectProgressed(int source, int target, EffectStats stats, EffectProgress progress)
    {
        if (source == -1 || !stats.LogicOnly)
            OnEffectProgressed?.Invoke(ViewOf(source), ViewOf(target), stats, progress);
    }

    private void EffectMoved(int effect, float position, EffectStats stats)
    {
        if (stats is { LogicOnly: false, Positional: true })
            OnPositionalEffectMoved?.Invoke(effect, position, stats);
    }

    private void EffectStopped(int effect, int target, EffectStats stats)
    {
        if (stats.LogicOnly)
            return;

        if (IsPositional(effect, stats))
            OnPositionalEffectEnded?.Invoke(effect, stats);
        else
            OnEffectEnded?.Invoke(ViewOf(effect), ViewOf(target), stats);
    }
}
