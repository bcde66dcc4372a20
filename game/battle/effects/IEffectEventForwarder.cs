/*
 * Pairs events with the methods that raise them, so that effect logic can report through the
 * lookup's `EffectForwarder` without knowing who listens; `EffectProgressProcessor` implements it.
 */
namespace App.Battle;

/// <summary>Where effects and skills announce themselves. A source or target of -1 means none.</summary>
public interface IEffectEventForwarder
{
    event Action<int, int, EffectStats, EffectProgress>? OnEffectProgress;

    event Action<string, int, int>? OnUnitCast;

    event Action<string, int, List<int>>? OnUnitAoECast;

    event Action<int, float, EffectStats>? OnEffectMovement;

    event Action<int, int, EffectStats>? OnEffectEnded;

    void Broadcast(int source, int target, EffectStats stats, EffectProgress progress);

    void BroadcastUnitCast(string castEffect, int source, int target);

    void BroadcastUnitAoECast(string castEffect, int source, List<int> targets);

    /// <summary>
    /// `EffectWhirlwind` calls this on each update, after storing the new position in its progress.
    /// </summary>
    void BroadcastEffectMovement(int entity, float pos, EffectStats stats);

    void BroadcastEffectEnd(int source, int target, EffectStats stats);
}
