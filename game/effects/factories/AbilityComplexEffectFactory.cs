/*
 * Looks up a prototype by the type in the stats, instantiates its battle visual for the wanted
 * level and returns that effect. A ComplexEffect is first given the source's side and the whole
 * Param through ComplexEffect.Set, while any other kind is returned as instantiated. When no
 * prototype or no visual is found, the result is null and nothing starts.
 */
using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>The battlefield's part of a spell or consumable, taken from its prototype.</summary>
public sealed class AbilityComplexEffectFactory : EffectFactory<AbilityComplexEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        if (VisualOf(param.Stats, context) is not { } template)
            return null;
        var effect = context.ResourceManager.Instantiate(template).Get<BaseEffect>();
        return effect is ComplexEffect complex
            ? ComplexEffect.Set(complex, param.Source.Side == CombatSide.Player, param, context)
            : effect;
    }

    private static Template? VisualOf(EffectStats stats, Context context)
    {
        var prototype = Resources.Find<Prototype>(Paths.SkillPrototypeDir + stats.Type)
            ?? Resources.Load<Prototype>(Paths.ConsumablePrototypeDir + stats.Type);
        if (prototype is null)
            return null;
        // Level 0 counts as 1. If level 3 is asked for and has no visual, the warning is logged
        // and level 1 is tried, which can also give null.
        var level = stats.VisualLevel == 0 ? 1 : stats.VisualLevel;
        if (prototype.GetBattleVisual(level) is { } template)
            return template;
        context.Log.Warning($"AbilityComplexEffectFactory.Create() trying to create effect from prototype {prototype.Owner.Name} "
            + $"but no prefab visual level {level} exists. Using default one!");
        return prototype.GetBattleVisual(1);
    }

    public sealed record Param(Visual Source, IVisualUnit? Target, EffectStats Stats) : EffectFactoryParam;
}
