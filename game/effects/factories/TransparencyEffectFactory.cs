/*
 * Builds a TransparencyEffect from the requested values and duration, then lets UntilDeath name it
 * after the unit and tie it to OnVisualDamaged, which cancels it by that id.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Changes how much of a body can be seen.</summary>
public sealed class TransparencyEffectFactory : EffectFactory<TransparencyEffectFactory.Param>
{
    protected override IEffect Create(Param param, Context context)
    {
        var fade = new TransparencyEffect(param.Unit, param.ValueFrom, param.ValueTo, param.Duration, param.DontInterpolate);
        return UntilDeath(fade, "TransparencyEffect", param.Unit, context);
    }

    public sealed record Param(Visual Unit, float ValueFrom, float ValueTo, float Duration, bool DontInterpolate) : EffectFactoryParam;
}
