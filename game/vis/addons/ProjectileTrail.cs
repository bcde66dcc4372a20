using Engine.Drawing;

namespace App.Vis;

/// <summary>The streak behind a shot, as wide as its two trail points are apart.</summary>
public sealed class ProjectileTrail : Addon
{
    public const string TemplatePath = Paths.EffectDir + nameof(ProjectileTrail);
    public const string TrailTransformName = "Trail", TrailEndTransformName = "TrailEnd";

    public TrailRenderer TrailRen = null!;

    /// <summary>False for a projectile without the two points.</summary>
    public static bool Add(ProjectileVisual projectile)
    {
        if (projectile.Poi(TrailTransformName) is not { } point || projectile.Poi(TrailEndTransformName) is not { } edge)
            return false;

        var width = Vector3.Distance(point.Position, edge.Position);
        var trail = Resources.Require<Template>(TemplatePath).Instantiate(point.Owner).Named(TrailTransformName).Require<ProjectileTrail>();
        (trail.TrailRen.StartWidth, trail.TrailRen.EndWidth) = (2 * width, width);
        trail.AttachTo(projectile);
        return true;
    }
}
