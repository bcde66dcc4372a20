/*
 * Loads a template by name and has the target start it under the given id, so the effect is not
 * returned and Create gives null. The id is also registered on the target, and the local Cancel
 * undoes both steps when the chosen event is raised. A name without a template is logged and
 * leaves the target untouched.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Has a body start a named status mark on itself, which ends with the body at the latest.</summary>
public sealed class StatusEffectFactory : EffectFactory<StatusEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var (target, name, id, stopOnVisualDamaged) = param;
        if (context.ResourceManager.LoadTemplate(Paths.StatusEffectDir + name) is not { } template)
        {
            context.Log.Error($"StatusEffectFactory.Create() {name} no prefab found");
            return null;
        }
        // A PoiList on the template names the point; without one the mark goes to TopCenter.
        var point = template.Get<PoiList>()?.PoiName ?? Defs.Poi.TopCenter;
        target.StartEffectOnVisual(id, template, point, template.Get<BaseEffect>() is { WorldSpace: true } ? 1 : 0, 1, Color.White);
        target.RegisterStatusEffect(id);
        if (stopOnVisualDamaged)
            target.OnVisualDamaged += Cancel;
        else
            target.OnVisualDestroyed += Cancel;
        return null;

        void Cancel(Visual visual)
        {
            context.Effects.Cancel(id);
            visual.UnregisterStatusEffect(id);
        }
    }

    public sealed record Param(Visual Target, string EffectName, string EffectId, bool StopOnVisualDamaged) : EffectFactoryParam;
}
