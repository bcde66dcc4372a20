/*
 * Turns figure and projectile drawings into object trees that carry the components the battle
 * reads. A figure is built first, then gets its Visual, its health-dependent parts and, if it has
 * slots, a settings child. A projectile becomes either a beam with its own line and end sprites,
 * or a built body with a two-point trail. Each call builds a new tree, which is why callers wrap
 * these methods in templates.
 */
using App.Figures;
using Engine.Drawing;

namespace App.Vis;

/// <summary>Makes drawings into the templates of bodies.</summary>
public static class Bodies
{
    /// <summary>The child of the hero's body that holds its customisation.</summary>
    public const string SettingsName = "Settings";

    private const float ExtraBigHeight = 3.2f, TrailWidth = 0.035f;

    public static SceneObject Of(FigureArt art, int stars)
    {
        var figure = FigureBuilder.Build(art, stars);
        var visual = figure.Root.Add(new Visual
        {
            BoxDef = new(figure.Size.X, figure.Size.Y),
            Pois = [.. figure.Points.Select(point => point.Transform)],
            ExtraBig = figure.Size.Y > ExtraBigHeight,
        });
        // The pair is looked up through the Visual, so this comes after its points are filled in;
        // a figure is expected to have both attack points.
        visual.PoisVec.Add(new(visual.Poi(Defs.Poi.Attack)!, visual.Poi(Defs.Poi.AttackEnd)!));

        foreach (var (holder, health) in figure.Damage)
            holder.Add(new ActiveLimit { From = health.From, To = health.To });
        // Without slots there is no settings child at all, so code that looks for SettingsName
        // must allow for its absence.
        if (figure.Slots.Count == 0)
            return figure.Root;

        var slots = figure.Slots.Select(slot => new CustomVisualData { Type = slot.Key, Objects = slot.Value });
        return figure.Root.With(new SceneObject(SettingsName, [.. slots, new CustomVisualDataContainer()]));
    }

    /// <summary>
    /// The flight word picks the shape: "beam" leaves early with a Ray and no trail, "arc" is
    /// ballistic, and any other word flies straight.
    /// </summary>
    public static SceneObject Of(ProjectileArt art)
    {
        if (art.Flight == "beam")
            return new SceneObject(art.Name, new ProjectileVisual { Trajectory = ProjectileVisual.TrajectoryType.Beam }, Ray(art));

        var trail = new SceneObject(ProjectileTrail.TrailTransformName);
        var trailEdge = new SceneObject(ProjectileTrail.TrailEndTransformName).At(0, TrailWidth);
        return art.Build().With(trail, trailEdge, new ProjectileVisual
        {
            Trajectory = art.Flight == "arc" ? ProjectileVisual.TrajectoryType.Balistic : ProjectileVisual.TrajectoryType.Straight,
            Pois = [trail.Transform, trailEdge.Transform],
        });
    }

    private static SceneObject Ray(ProjectileArt art)
    {
        var ray = art.Part("ray");
        // Dividing by the sprite's width makes the ray one unit long inside Line: a width of 4 is
        // scaled by 0.25. Line's own x scale then equals the beam's length.
        var line = new SceneObject("Line", new SceneObject("Ray", new SpriteRenderer(ray)).Scaled(1 / ray.Bounds.Width, 1));
        SceneObject muzzle = End("Muzzle").Scaled(0.7f), hit = End("Hit");
        return new SceneObject("Beam", line, muzzle, hit, new Beam
        {
            WarmUpTime = 0.06f,
            Duration = 0.5f,
            ShowAttackAnimFX = true,
            BeamLine = line.Transform,
            AttackEffectTransform = muzzle.Transform,
            HitEffectTransform = hit.Transform,
        });

        // Muzzle and hit each need their own object, as they are placed apart; 900 degrees a
        // second is 2.5 turns.
        SceneObject End(string name) => new(name, new SpriteRenderer(art.Part("end"), order: 1), new Spinner { DegreesPerSecond = 900 });
    }
}
