using System.Numerics;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>
/// An interface rectangle, in pixels with y up. It hangs on anchors, which are fractions of its parent's rectangle, and it
/// decides its object's position: that of its pivot.
/// </summary>
public sealed class LayoutRect() : Component, IPlacement
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>A rectangle of a fixed size in the middle of its parent.</summary>
    public LayoutRect(float width, float height) : this() => SizeDelta = new Vector2(width, height);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Centre;

    /// <summary>Of the pivot, from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Of the bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Of the top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In its own space, around the pivot.</summary>
    public Rect Rect => Rect.FromPivot(Size, Pivot);

    public Rect WorldRect => Rect.Transformed(Transform.LocalToWorld);

    /// <summary>Where it is on the screen, as its canvas's camera shows it.</summary>
    public Rect ScreenRect =>
        GetInParents<Canvas>()?.ViewCamera is { } camera ? WorldRect.Transformed(camera.WorldToScreenMatrix) : WorldRect;

    Vector2 IPlacement.Origin => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    Vector2 IPlacement.Offset
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    private Rect ParentRect => (Owner?.Parent?.Transform.Placement as LayoutRect)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>A rectangle that fills its parent, less a margin on each side.</summary>
    public static LayoutRect Filling(Margins inset = default) => new LayoutRect().Fill(inset);

    /// <summary>Stretches over the parent, less a margin on each side.</summary>
    public LayoutRect Fill(Margins inset = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(inset.Left, inset.Bottom), -new Vector2(inset.Right, inset.Top));
        return this;
    }

    /// <summary>Puts both anchors and the pivot on one point, such as (0, 1) for the top left.</summary>
    public LayoutRect Pin(Vector2 point)
    {
        AnchorMin = AnchorMax = Pivot = point;
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>The point of the world that lies under a point of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 screen) => GetInParents<Canvas>()?.ViewCamera?.ScreenToWorld(screen) ?? screen;

    public Vector2 ScreenToLocal(Vector2 screen) => Transform.ToLocal(ScreenToWorld(screen));

    internal bool ContainsWorld(Vector2 world) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(world, toLocal));

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Owner?.Transform.Invalidate();
        Revision.Note();
    }
}
