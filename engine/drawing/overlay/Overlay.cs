using System.Numerics;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>
/// Immediate-mode controls for developers' panels, drawn over everything. Call them from a painter given to <see cref="Add"/>.
/// Rectangles are in pixels from the top left of the screen, or of the window or scroll view that they are in.
/// </summary>
public static class Overlay
{
    private const float TitleHeight = 22f, WheelStep = 40f;

    private static readonly Color Panel = Color.Hex(0x1c1622, 0.85f), Raised = Color.Hex(0x4d4666), Lit = Color.Hex(0x6b6390);

    private static OverlaySystem System => Stage.Current.System<OverlaySystem>();

    /// <summary>Runs a painter once a frame while a component is active, until it is destroyed.</summary>
    public static void Add(Component owner, Action paint) => System.Add(owner, paint);

    public static void Label(Rect area, string text, Color? color = null) =>
        System.Put(area, Color.Clear, text, TextAnchor.UpperLeft, color ?? Color.White);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        System.Put(area, System.IsPointerIn(area) ? Lit : Raised, text, TextAnchor.MiddleCenter, Color.White);
        return System.TakeClick(area);
    }

    public static void Window(Rect area, string title, Action contents)
    {
        System.Put(area, Panel);
        System.Put(area with { Height = TitleHeight }, Raised, title, TextAnchor.MiddleCenter, Color.White);
        System.Within(area, default, contents);
    }

    /// <summary>Shows contents of a size, moved by <paramref name="scroll"/>, and returns the scroll after the wheel.</summary>
    public static Vector2 ScrollView(Rect area, Vector2 scroll, Vector2 contentSize, Action contents)
    {
        if (System.IsPointerIn(area))
            scroll.Y -= System.Wheel * WheelStep;
        scroll = Vector2.Clamp(scroll, default, Vector2.Max(contentSize - area.Size, default));
        System.Within(area, scroll, contents);
        return scroll;
    }

    /// <summary>A line between two points of the world as the main camera sees them, for one frame. It needs no painter.</summary>
    public static void Line(Vector2 from, Vector2 to, Color color)
    {
        if (Camera.Main is { } camera)
            System.PutLine(camera.WorldToScreen(from), camera.WorldToScreen(to), color);
    }
}
