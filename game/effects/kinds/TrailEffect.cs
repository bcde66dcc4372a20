using App.Vis;
using Engine.Drawing;
using Lib.Vis;

namespace App.Effects;

/// <summary>The ribbon behind a swung weapon, as wide as the weapon's "TrailEnd" point is far from its parent.</summary>
public sealed class TrailEffect : BaseEffect
{
    private const float LongestLife = 0.5f;

    private TrailRenderer trailRenderer = null!;
    private float startTime;

    public override void Init()
    {
        if (Owner.Parent?.FindDeep(ProjectileTrail.TrailEndTransformName)?.Transform is { Parent: { } start } end)
            trailRenderer.StartWidth = trailRenderer.EndWidth = Vector2.Distance(end.Position.XY(), start.Position.XY());
        (Transform.LocalPosition, Transform.LocalRotation) = (new Vector3(0, 0, -2), 0);
    }

    public override bool IsRunning() => Time.Now - startTime < LongestLife;

    protected override void OnCreate()
    {
        Owner.Link(out trailRenderer);
        startTime = Time.Now;
    }
}
