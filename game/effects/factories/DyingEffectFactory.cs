/*
 * Runs a TransparencyEffect from 1 down to 0 over three seconds, with UntilDeath giving it the
 * unit's id and cancelling it if OnVisualDamaged is raised meanwhile.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Fades a fallen body away.</summary>
public sealed class DyingEffectFactory : EffectFactory<DyingEffectFactory.Param>
{
    private const float FadeSeconds = 3;

    protected override IEffect Create(Param param, Context context)
    {
        var fade = new TransparencyEffect(param.Unit, 1, 0, FadeSeconds, dontInterpolate: false);
        return UntilDeath(fade, "DyingEffect-TransparencyEffect", param.Unit, context);
    }

    public sealed record Param(Visual Unit) : EffectFactoryParam;
}
