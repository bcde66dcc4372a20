using App.Figures;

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
        visual.PoisVec.Add(new(visual.Poi(Defs.Poi.Attack)!, visual.Poi(Defs.Poi.AttackEnd)!));

        foreach (var (holder, health) in figure.Damage)
            holder.Add(new ActiveLimit { From = health.From, To = health.To });
        if (figure.Slots.Count == 0)
            return figure.Root;

        var slots = figure.Slots.Select(slot => new CustomVisualData { Type = slot.Key, Objects = slot.Value });
        return figure.Root.With(new SceneObject(SettingsName, [.. slots, new CustomVisualDataContainer()]));
    }

    public static SceneObject Of(ProjectileArt art)
    {
        var trail = new SceneObject(ProjectileTrail.TrailTransformName);
        var trailEdge = new SceneObject(ProjectileTrail.TrailEndTransformName).At(0, TrailWidth);
        return art.Build().With(trail, trailEdge, new ProjectileVisual
        {
            Trajectory = art.Arcs ? ProjectileVisual.TrajectoryType.Balistic : ProjectileVisual.TrajectoryType.Straight,
            Pois = [trail.Transform, trailEdge.Transform],
        });
    }
}
