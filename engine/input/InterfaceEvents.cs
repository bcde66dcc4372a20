using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Ui;

namespace Engine.Input;

/// <summary>Finds the graphic under the pointer and sends presses, clicks, drags and drops to its handlers.</summary>
public sealed class InterfaceEvents
{
    private const float DragThreshold = 10f;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clicked;
    private SceneObject? dragged;
    private Vector2 pressPosition;
    private float pressTime;
    private bool dragging;

    /// <summary>While off, the interface gets no pointer events. Keys and colliders still work.</summary>
    public bool Enabled { get; set; } = true;

    internal List<HitTester> Testers { get; } = [];

    internal InputField? Focus { get; set; }

    /// <summary>The nearest object from this one up with an enabled handler of a kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? member) where T : class =>
        member is null || member.ComponentList.Exists(static component => component is T && component.IsActive)
            ? member
            : HandlerOf<T>(member.Parent);

    /// <summary>The object of the foremost graphic that takes a hit at a point of the screen, or the one that absorbs its hits.</summary>
    public SceneObject? HitAt(Vector2 screen)
    {
        var hit = Testers.OrderByDescending(tester => tester.Rank)
            .Select(tester => tester.Hit(screen))
            .FirstOrDefault(found => found is not null);
        return hit?.GetInParents<IHitAbsorber>() is { AbsorbsHits: true } and Component absorber ? absorber.Owner : hit;
    }

    internal void Dispatch(Vector2 position, Vector2 delta, TouchPhase? edge, float wheel)
    {
        if (!Enabled && (pressed ?? clicked ?? dragged) is not null)
            Release(null, new PointerEvent(position, delta, pressPosition, dragged));
        if (!Enabled || (delta == default && edge is null && wheel == 0))
            return;

        var hit = HitAt(position);
        var pointer = new PointerEvent(position, delta, pressPosition, dragged);
        Hover(HandlerOf<IPointerHoverHandler>(hit), pointer);
        if (wheel != 0)
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(hit), handler => handler.OnWheel(wheel));

        if (edge == TouchPhase.Began)
            Press(hit, position);
        else if (delta != default)
            Drag(pointer);

        if (edge is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(edge == TouchPhase.Ended ? hit : null, pointer);
    }

    private static void Send<T>(SceneObject? target, Action<T> deliver) where T : class
    {
        foreach (var handler in target?.GetAll<T>() ?? [])
        {
            if (handler is Component { IsActive: true })
                EngineLog.Guard(handler, deliver);
        }
    }

    private void Hover(SceneObject? target, PointerEvent pointer)
    {
        if (target == hovered)
            return;

        Send<IPointerHoverHandler>(hovered, handler => handler.OnPointerExit(pointer));
        hovered = target;
        Send<IPointerHoverHandler>(hovered, handler => handler.OnPointerEnter(pointer));
    }

    private void Press(SceneObject? hit, Vector2 position)
    {
        if (Focus is { } field && hit?.IsUnder(field.Owner) != true)
            EngineLog.Guard(field.EndEdit);

        (pressPosition, pressTime) = (position, Time.Now);
        pressed = HandlerOf<IPointerDownHandler>(hit);
        clicked = HandlerOf<IPointerClickHandler>(hit);
        dragged = HandlerOf<IDragHandler>(hit);
        var pointer = new PointerEvent(position, default, position, dragged);
        Send<IPointerDownHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null || (!dragging && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold))
            return;

        if (!dragging)
        {
            dragging = true;
            Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(pointer));
            pressed = clicked = null;

            // The whole way so far tells the direction better than its last pixel or two.
            Send<IBeginDragHandler>(dragged, handler => handler.OnBeginDrag(pointer with { Delta = pointer.Position - pressPosition }));
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    /// <summary>Whether what absorbs the hits at a point has done so since the press began, which makes the press count for nothing.</summary>
    private bool AbsorbedSincePress(SceneObject? hit) =>
        hit?.GetInParents<IHitAbsorber>() is { } absorber && absorber.PassesHitsSince > pressTime;

    private void Release(SceneObject? hit, PointerEvent pointer)
    {
        Send<IPointerUpHandler>(pressed, handler => handler.OnPointerUp(pointer));
        if (HandlerOf<IPointerClickHandler>(hit) == clicked && !AbsorbedSincePress(hit))
            Send<IPointerClickHandler>(clicked, handler => handler.OnPointerClick(pointer));

        if (dragging)
        {
            Send<IDropHandler>(HandlerOf<IDropHandler>(hit), handler => handler.OnDrop(pointer));
            Send<IEndDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        }

        pressed = clicked = dragged = null;
        dragging = false;
    }
}
