/*
 * Places the attacker's impact effect at the requested x and the attacker's own height, using the
 * attacker as source, owner and sorting reference alike; a prototype without that effect yields
 * null.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Shows an attacker's impact at a place on the path.</summary>
public sealed class SplashEffectFactory : EffectFactory<SplashEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var (attacker, x) = param;
        return attacker.Prototype.ImpactEffect is { } template
            ? Place(template, new Vector3(x, attacker.Transform.Position.Y, 0), attacker, owner: attacker, above: attacker, context)
            : null;
    }

    public sealed record Param(Visual Attacker, float Position) : EffectFactoryParam;
}
