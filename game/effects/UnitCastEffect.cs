using App.Vis;

namespace App.Effects;

/// <summary>An effect that knows the caster and the targets of a unit's cast.</summary>
public class UnitCastEffect : BaseEffect
{
    protected UnitCastEffectFactory.Param? Param { get; private set; }

    public static IEffect Set(UnitCastEffect effect, bool orientation, UnitCastEffectFactory.Param param, Context context)
    {
        effect.Transform.MirrorIf(orientation);
        effect.Init(param, context);
        return effect;
    }

    public void Init(UnitCastEffectFactory.Param param, Context context) => (Param, Context) = (param, context);
}
