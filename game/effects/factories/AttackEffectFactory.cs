/*
 * Copies the attacker's attack effect to its attack point, oriented by side, and returns it for
 * the manager to add; if the prototype has no such effect or the body no such point, nothing
 * starts.
 */
using App.Battle;
using App.Vis;
using Lib.Vis;

namespace App.Effects;

/// <summary>Shows an attack leaving the weapon.</summary>
public sealed class AttackEffectFactory : EffectFactory<AttackEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var attacker = param.Attacker;
        if (attacker.Prototype.AttackEffect is not { } template || attacker.Poi(Defs.Poi.Attack) is not { } point)
            return null;
        // Attacks by the same body share one id, so a look-up by it finds the oldest.
        var effect = context.Copy(template);
        (effect.Subject, effect.Id) = (attacker.Owner, "AttackEffect" + attacker.Id);
        Utils.SetSortingOrderOffsetAbove(attacker.Owner, effect.Owner);
        return BaseEffect.Create(effect, point.Position, attacker.Side == CombatSide.Player, context);
    }

    public sealed record Param(Visual Attacker) : EffectFactoryParam;
}
