using App.Vis;

namespace App.Effects;

/// <summary>The effect of a spell or consumable, which places itself by the cast it was made for.</summary>
public class ComplexEffect : BaseEffect
{
    /// <summary>Set before the effect runs.</summary>
    protected AbilityComplexEffectFactory.Param Param { get; private set; } = null!;

    public static IEffect Set(ComplexEffect effect, bool orientation, AbilityComplexEffectFactory.Param param, Context context)
    {
        effect.Transform.MirrorIf(orientation);
        effect.Init(param, context);
        return effect;
    }

    public void Init(AbilityComplexEffectFactory.Param param, Context context) => (Param, Context) = (param, context);
}
