/*
 * Builds a HitFlashEffect for the unit and passes it through UntilDeath, so that OnVisualDamaged
 * cancels it by id.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Flashes a body that has been hit.</summary>
public sealed class FlashEffectFactory : EffectFactory<FlashEffectFactory.Param>
{
    protected override IEffect Create(Param param, Context context) =>
        UntilDeath(new HitFlashEffect(param.Unit), "FlashEffect", param.Unit, context);

    public sealed record Param(Visual Unit) : EffectFactoryParam;
}
