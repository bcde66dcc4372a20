/*
 * Ties a handle to a scroll area in both directions. A press or drag turns the pointer's place on
 * the track into the area's normalized position, and the late update lays the handle out from that
 * position, so it also follows scrolling that began elsewhere.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>A track whose handle, a child, shows and sets the position of a scroll area.</summary>
public sealed class ScrollBar : Component, IPointerDownHandler, IDragHandler
{
    private const float ShortestHandle = 0.12f;

    public ScrollArea Area { get; set; } = null!;

    public LayoutRect Handle { get; set; } = null!;

    public bool Vertical { get; set; }

    private int Axis => Vertical ? 1 : 0;

    private float HandleLength => MathF.Max(Area.ShownShare[Axis], ShortestHandle);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // A handle of length 1 has no room to travel, and the range used below would shrink to a
        // point.
        if (HandleLength >= 1 || !(Vertical ? Area.Vertical : Area.Horizontal))
            return;

        var track = this.Rect();
        var along = (track.ScreenToLocal(pointer.Position) - track.Rect.Min)[Axis] / track.Size[Axis];
        var position = Area.NormalizedPosition;
        // Brings the handle's middle under the pointer: at length 0.2, a pointer at 0.1 gives 0,
        // 0.5 gives 0.5 and 0.9 gives 1.
        position[Axis] = Maths.InverseLerp(HandleLength / 2, 1 - HandleLength / 2, along);
        Area.NormalizedPosition = position;
    }

    protected override void OnLateUpdate()
    {
        Vector2 min = Vector2.Zero, max = Vector2.One;
        min[Axis] = Area.NormalizedPosition[Axis] * (1 - HandleLength);
        max[Axis] = min[Axis] + HandleLength;
        (Handle.AnchorMin, Handle.AnchorMax) = (min, max);
        Handle.Owner.Active = HandleLength < 1;
    }
}
