/*
 * Records where the object has been and draws that path as a strip of quads, whose width and
 * colour follow the age of each point. OnLateUpdate keeps the points in world space, oldest first;
 * Draw joins neighbouring points, taking both sides of the ribbon from EdgeAt.
 */
using System.Numerics;
using Engine.Timing;

namespace Engine.Drawing;

/// <summary>A ribbon along the path that its object has just taken. Its start is at the object; widths are in world units.</summary>
public sealed class TrailRenderer : Renderer
{
    private const float ShortestStep = 0.02f;

    private readonly List<(Vector2 Position, float Time)> points = [];

    /// <summary>Stretched along the ribbon, its right edge at the start.</summary>
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>How many seconds of the path show.</summary>
    public float Duration { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.15f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public override Rect Bounds => points.Aggregate(
        Rect.Around(Transform.LocalToWorld.Translation, default),
        (bounds, point) => bounds.Union(Rect.Around(point.Position, new Vector2(MathF.Max(StartWidth, EndWidth)))));

    /// <summary>Forgets the path, as after a jump.</summary>
    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        // A path kept while disabled could join the old place to the new one.
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // The oldest point is first, so the loop can stop at the first one young enough.
        while (points.Count > 0 && Time.Now - points[0].Time > Duration)
            points.RemoveAt(0);

        var here = Transform.LocalToWorld.Translation;
        // While the object rests, nothing is added and the ribbon shortens as its points expire.
        if (points.Count == 0 || Vector2.Distance(points[^1].Position, here) >= ShortestStep)
            points.Add((here, Time.Now));
    }

    protected override void Draw(DrawList list)
    {
        for (var i = 1; i < points.Count; i++)
        {
            // Adjoining quads share the edge at their common point, so bends leave no gaps.
            var (from, to) = (EdgeAt(i - 1), EdgeAt(i));
            ReadOnlySpan<Corner> corners = [from.Right, to.Right, to.Left, from.Left];
            list.AddPolygon(Sprite, corners, Matrix3x2.Identity, SharedMaterial, 1 / Sprite.PixelsPerUnit);
        }
    }

    private (Corner Left, Corner Right) EdgeAt(int index)
    {
        var (position, time) = points[index];
        // With the default settings, a point 0.15 seconds old has age 0.5, a width of 0.075 and
        // the middle of the sprite.
        var age = Maths.InverseLerp(0, Duration, Time.Now - time);
        // Runs from the previous point to the next; at either end of the path, the point itself
        // stands in for the missing neighbour.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var across = along == default ? default : Vector2.Normalize(new Vector2(-along.Y, along.X));
        var side = across * Maths.Lerp(StartWidth, EndWidth, age) / 2;
        var color = Color.Lerp(StartColor, EndColor, age);
        return (new(position + side, new(1 - age, 1), color), new(position - side, new(1 - age, 0), color));
    }
}
