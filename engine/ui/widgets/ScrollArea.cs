using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Ui;

/// <summary>
/// Moves its content by drag, inertia and wheel, and keeps it over the viewport. It neither clips nor takes hits itself: give the
/// viewport a <see cref="ClipArea"/> and an <see cref="Image"/> without a sprite.
/// </summary>
public sealed class ScrollArea : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>About how far one notch of the wheel lets the content glide.</summary>
    public const float PixelsPerNotch = 160f;

    private const float SpeedLeftAfterASecond = 0.05f;
    private const float RestingSpeed = 5f;
    private const float SpeedPerWheelNotch = 3 * PixelsPerNotch;

    private Vector2? grip;
    private Vector2 lastPosition;

    /// <summary>Raised in a frame in which the content has moved, whoever moved it.</summary>
    public event Action? Moved;

    public LayoutRect Content { get; set; } = null!;

    /// <summary>By default its own rectangle.</summary>
    public LayoutRect Viewport { get => field ?? this.Rect(); set; }

    /// <summary>Whether the player can scroll sideways; code always can.</summary>
    public bool Horizontal { get; set; }

    /// <inheritdoc cref="Horizontal"/>
    public bool Vertical { get; set; }

    /// <summary>In pixels a second.</summary>
    [RunTime]
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 at the left or bottom to 1 at the right or top. Setting it brings the layout up to date first.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Share(0, whenAllShows: 0), Share(1, whenAllShows: 1));
        set
        {
            Layout.Refresh();
            var (view, content) = (Viewport.Rect, ContentArea);
            Velocity = default;
            Content.AnchoredPosition += view.Min - content.Min - value * (content.Size - view.Size);
            KeepInBounds();
        }
    }

    /// <summary>How much of the content shows along each axis, at most 1.</summary>
    public Vector2 ShownShare => Vector2.Min(Viewport.Size / Vector2.Max(ContentArea.Size, Vector2.One), Vector2.One);

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>In the viewport's space; the content is its child.</summary>
    private Rect ContentArea => Content.Rect.Transformed(Matrix3x2.CreateTranslation(Content.Transform.LocalPosition.XY()));

    public void OnBeginDrag(PointerEvent pointer) => (grip, Velocity) = (Viewport.ScreenToLocal(pointer.Position - pointer.Delta), default);

    public void OnDrag(PointerEvent pointer)
    {
        if (grip is not { } from || !IsActive)
            return;

        grip = Viewport.ScreenToLocal(pointer.Position);
        Content.AnchoredPosition += (grip.Value - from) * FreeAxes;
        KeepInBounds();
    }

    public void OnEndDrag(PointerEvent pointer) => grip = null;

    public void OnWheel(float notches) => Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * FreeAxes * notches * SpeedPerWheelNotch;

    protected override void OnDisable() => (grip, Velocity) = (null, default);

    protected override void Update()
    {
        if (grip is not null)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / Time.Delta, 0.5f);
            return;
        }

        Content.AnchoredPosition += Velocity * FreeAxes * Time.Delta;
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity * MathF.Pow(SpeedLeftAfterASecond, Time.Delta);
        KeepInBounds();
    }

    protected override void OnLateUpdate()
    {
        KeepInBounds();
        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        Moved?.Invoke();
    }

    private float Share(int axis, float whenAllShows)
    {
        var hidden = ContentArea.Size[axis] - Viewport.Size[axis];
        return hidden <= 0 ? whenAllShows : Maths.Clamp01((Viewport.Rect.Min[axis] - ContentArea.Min[axis]) / hidden);
    }

    private void KeepInBounds()
    {
        var (view, content) = (Viewport.Rect, ContentArea);
        var (position, velocity) = (Content.AnchoredPosition, Velocity);
        for (var axis = 0; axis < 2; axis++)
        {
            // Content smaller than the view stands where its pivot says.
            var hidden = content.Size[axis] - view.Size[axis];
            var before = view.Min[axis] - content.Min[axis];
            var excess = before - (hidden > 0 ? Math.Clamp(before, 0, hidden) : hidden * Content.Pivot[axis]);
            if (MathF.Abs(excess) < 0.01f)
                continue;

            position[axis] += excess;
            velocity[axis] = 0;
        }

        (Content.AnchoredPosition, Velocity) = (position, velocity);
    }
}
