using App.Vis;

namespace App.Effects;

/// <summary>Shows a blow or a shot landing on the front of its receiver.</summary>
public sealed class ImpactEffectFactory : EffectFactory<ImpactEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var (attacker, receiver) = param;
        if (attacker.Prototype.ImpactEffect is not { } template)
            return null;
        // A mirrored body's box has a negative width, so this is always the edge that it faces.
        var x = receiver.Box.Center.X + receiver.Box.Size.X / 2;
        return Place(template, new Vector3(x, HeightOf(attacker, receiver), 0), attacker, owner: receiver, above: receiver, context);
    }

    private static float HeightOf(Visual attacker, Visual receiver) => attacker switch
    {
        ProjectileVisual { Trajectory: ProjectileVisual.TrajectoryType.Beam } => attacker.PositionY,
        ProjectileVisual { Trajectory: ProjectileVisual.TrajectoryType.Straight } =>
            (receiver.Poi(Defs.Poi.Center) ?? receiver.Transform).Position.Y,
        ProjectileVisual => (receiver.Poi(Defs.Poi.Pivot) ?? receiver.Transform).Position.Y,
        _ => attacker.Poi(Defs.Poi.Impact)?.Position.Y ?? attacker.Box.Center.Y,
    };

    public sealed record Param(Visual Attacker, Visual Receiver) : EffectFactoryParam;
}
