using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>An effect that knows the spell or consumable that it shows, and so places itself.</summary>
public class ComplexEffect : BaseEffect
{
    protected AbilityComplexEffectFactory.Param? Param { get; private set; }

    /// <summary>The caster's side; the player's when there is no caster.</summary>
    protected CombatSide Side => Param?.Source.Side ?? CombatSide.Player;

    protected float TargetX => Param?.Target?.Position ?? 0;

    public static IEffect Set(ComplexEffect effect, bool orientation, AbilityComplexEffectFactory.Param param, Context context)
    {
        effect.Transform.MirrorIf(orientation);
        effect.Init(param, context);
        return effect;
    }

    public void Init(AbilityComplexEffectFactory.Param param, Context context) => (Param, Context) = (param, context);
}
