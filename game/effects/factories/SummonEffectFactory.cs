using App.Vis;

namespace App.Effects;

/// <summary>A summoning: the circle, the summoner's gesture, and the unit appearing a moment later.</summary>
public sealed class SummonEffectFactory : EffectFactory<SummonEffectFactory.Param>
{
    public const float AppearsAfter = 0.66f;

    protected override IEffect? Create(Param param, Context context)
    {
        context.Effects.StartHexCircleEffect(param.Unit, param.Owner, Defs.Poi.Pivot);
        param.Owner.TriggerAnimState(Defs.Triggers.Summon);
        context.Effects.StartAbilityEffect(param.Owner);
        context.Effects.StartTransparencyEffect(param.Unit, 0, 1, AppearsAfter, dontInterpolate: true);
        return null;
    }

    public sealed record Param(Visual Unit, Visual Owner) : EffectFactoryParam;
}
