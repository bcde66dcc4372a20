/*
 * Drives the running effects: `Add` registers one logic per effect type, and `Run` looks it up by
 * the type in the effect's stats, updates the effect and ends it once finished. It is also the hub
 * through which effects announce themselves; the `Broadcast` methods raise the events at once and
 * do nothing without listeners. Deletions reach it through the entity manager's event and are
 * passed on to the logic of the running effects.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Advances every running effect by the logic of its type and deletes it when that says it is over.</summary>
public sealed class EffectProgressProcessor : GameProcessor, IEffectEventForwarder
{
    private readonly Dictionary<string, IEffectLogic> effectLogic = [];

    public EffectProgressProcessor(ComponentLookup lookup)
        : base(lookup, lookup.EffectProgress) => lookup.Manager.OnEntityDestroyed += Forget;

    public event Action<int, int, EffectStats, EffectProgress>? OnEffectProgress;

    public event Action<string, int, int>? OnUnitCast;

    public event Action<string, int, List<int>>? OnUnitAoECast;

    public event Action<int, float, EffectStats>? OnEffectMovement;

    public event Action<int, int, EffectStats>? OnEffectEnded;

    public EffectProgressProcessor Add(string effectType, IEffectLogic logic)
    {
        // A second logic for the same type throws, and so does running an effect whose type was
        // not added.
        effectLogic.Add(effectType, logic);
        return this;
    }

    public void Broadcast(int source, int target, EffectStats stats, EffectProgress progress) =>
        OnEffectProgress?.Invoke(source, target, stats, progress);

    public void BroadcastUnitCast(string castEffect, int source, int target) => OnUnitCast?.Invoke(castEffect, source, target);

    public void BroadcastUnitAoECast(string castEffect, int source, List<int> targets) =>
        OnUnitAoECast?.Invoke(castEffect, source, targets);

    public void BroadcastEffectMovement(int entity, float pos, EffectStats stats) => OnEffectMovement?.Invoke(entity, pos, stats);

    public void BroadcastEffectEnd(int source, int target, EffectStats stats) => OnEffectEnded?.Invoke(source, target, stats);

    protected override void Run(IRunContext context)
    {
        foreach (var effect in context.Manager.Filtered)
        {
            var logic = LogicOf(effect);
            logic.Update(context, effect);
            // The check follows the update directly, so an effect can start and end in the same
            // run.
            if (!logic.IsFinished(effect))
                continue;

            // The end is announced before the deletion, while the target and stats can still be
            // read from the effect's components.
            BroadcastEffectEnd(effect, Components.TargetOf(effect), Components.EffectStats[effect]);
            context.Manager.DeleteEntity(effect);
        }
    }

    private IEffectLogic LogicOf(int effect) => effectLogic[Components.EffectStats[effect].Type];

    private void Forget(int deleted)
    {
        // Only entities with unit stats that are not projectiles are passed on. Projectiles carry
        // their shooter's `Stats`, hence the second test.
        if (!Components.Stats.Has(deleted) || Components.Projectile.Has(deleted))
            return;

        Components.Manager.RunOn(Components.EffectProgress.Id, 0, effect => LogicOf(effect).Forget(effect, deleted));
    }
}
