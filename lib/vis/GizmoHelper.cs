using Engine.Drawing;

namespace Lib.Vis;

/// <summary>Debug marks in the world, each drawn for one frame.</summary>
public static class GizmoHelper
{
    private const float HalfWidth = 0.02f, HeadLength = 0.05f;

    public static void DrawArrow(Vector3 from, Vector3 to)
    {
        Vector2 start = from.XY(), tip = to.XY();
        if (start == tip)
            return;

        var back = Vector2.Normalize(start - tip);
        var across = new Vector2(back.Y, -back.X) * HalfWidth;
        Line(start, tip);
        Line(start, start + across);
        Line(start, start - across);
        Line(tip, tip + back * HeadLength + across);
        Line(tip, tip + back * HeadLength - across);
    }

    public static void DrawCross(Vector3 pos, float size)
    {
        foreach (var half in (ReadOnlySpan<Vector2>)[new(size / 2, 0), new(0, size / 2)])
            Line(pos.XY() - half, pos.XY() + half);
    }

    private static void Line(Vector2 from, Vector2 to) => Overlay.Line(from, to, Color.White);
}
