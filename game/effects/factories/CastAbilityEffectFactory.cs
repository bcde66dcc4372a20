using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>The summoner's part of a spell: the gesture and the glowing staff.</summary>
public sealed class CastAbilityEffectFactory : EffectFactory<CastAbilityEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        context.Effects.StartAbilityEffect(param.Source);
        param.Source.TriggerAnimState(Defs.Triggers.Cast);
        return null;
    }

    public sealed record Param(Visual Source, IVisualUnit? Target, EffectStats Stats) : EffectFactoryParam;
}
