/*
 * Paints the overlay's controls once a frame and keeps them as boxes until Draw turns them into
 * sprites and text. Run resets the frame in the Input phase and paints in the Layout phase. The
 * painters' controls come back through Put, TakeClick and Within, which share one origin, clip and
 * pointer. These are measured with y down, and Put flips its boxes for drawing.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>Runs the painters of the <see cref="Overlay"/> and keeps what they made until the frame is drawn.</summary>
internal sealed class OverlaySystem : IStageSystem
{
    private static readonly TextStyle Lettering = new(Font.SemiBold, 14) { Wrap = true, MinSize = 9, Outline = 1 };

    private readonly List<(Component Owner, Action Paint)> painters = [];
    private readonly List<Box> boxes = [];
    private readonly List<(Vector2 From, Vector2 To, Color Color)> lines = [];
    private Vector2 origin;
    private Rect clip = Screen.Area;
    private Vector2 pointer;
    private Vector2 pressedAt;
    private bool released;
    private bool painted;

    public float Wheel { get; private set; }

    public void Add(Component owner, Action paint) => painters.Add((owner, paint));

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Input)
        {
            // Cleared here and not in Paint, so lines added earlier in the frame than the painting
            // are kept.
            lines.Clear();
            painted = false;
        }
        else if (phase == FramePhase.Layout && !painted)
        {
            painted = true;
            Paint();
        }
    }

    public void Put(Rect area, Color fill, string text = "", TextAnchor anchor = default, Color ink = default) =>
        boxes.Add(new Box(Flip(Placed(area)), Flip(clip), fill, text, anchor, ink));

    public void PutLine(Vector2 from, Vector2 to, Color color) => lines.Add((from, to, color));

    public bool IsPointerIn(Rect area) => Placed(area).Intersect(clip).Contains(pointer);

    public bool TakeClick(Rect area)
    {
        // The press must have begun in the same area, so dragging onto a button and letting go
        // does nothing.
        if (!released || !IsPointerIn(area) || !Placed(area).Contains(pressedAt))
            return false;

        // Uses the click up, so that no control asked later in this frame takes it too.
        released = false;
        return true;
    }

    public void Within(Rect area, Vector2 scroll, Action contents)
    {
        // With origin (100, 50), an area at (10, 30) scrolled by (0, 40) gives (110, 40), so a
        // label at y 50 lands at 90. Clips intersect, so nested contents stay inside the outer
        // areas.
        var outer = (origin, clip);
        (origin, clip) = (Placed(area).Min - scroll, Placed(area).Intersect(clip));
        EngineLog.Guard(contents);
        (origin, clip) = outer;
    }

    public void Draw(DrawList list)
    {
        list.BeginPass(Matrix3x2.Identity);
        foreach (var (from, to, color) in lines)
        {
            // Turns about the line's start before moving it there; the strip reaches one pixel to
            // either side.
            var pose = Matrix3x2.CreateRotation(MathF.Atan2(to.Y - from.Y, to.X - from.X)) * Matrix3x2.CreateTranslation(from);
            list.Add(Sprite.White, new Rect(0, -1, Vector2.Distance(from, to), 2), pose, color);
        }

        foreach (var box in boxes)
        {
            list.PushClip(box.Clip);
            list.Add(Sprite.White, box.Area, Matrix3x2.Identity, box.Fill);
            TextLayout.Of(box.Text, Lettering with { Anchor = box.Anchor }, box.Area.Size)
                .Draw(list, box.Area, Matrix3x2.Identity, new TextPaint(box.Ink, Color.Black));
            list.PopClip();
        }
    }

    private static Rect Flip(Rect area) => area with { Y = Screen.Height - area.YMax };

    private Rect Placed(Rect area) => area with { X = area.X + origin.X, Y = area.Y + origin.Y };

    private void Paint()
    {
        // Comes before the early return, so nothing stays on screen once the last owner is gone.
        boxes.Clear();
        painters.RemoveAll(static painter => !painter.Owner.IsAlive());
        if (painters.Count == 0)
            return;

        ReadPointer();
        // Goes through a copy, since a painter may call Add, and a list that changes while it is
        // enumerated throws.
        foreach (var (owner, paint) in painters.ToArray())
        {
            if (owner.IsActive)
                EngineLog.Guard(paint);
        }
    }

    private void ReadPointer()
    {
        pointer = new Vector2(Pointer.Position.X, Screen.Height - Pointer.Position.Y);
        (released, Wheel) = (Pointer.WentUp, Pointer.Wheel);
        if (Pointer.WentDown)
            pressedAt = pointer;
    }

    private readonly record struct Box(Rect Area, Rect Clip, Color Fill, string Text, TextAnchor Anchor, Color Ink);
}
