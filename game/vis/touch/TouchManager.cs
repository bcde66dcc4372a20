using Engine.Input;

namespace App.Vis;

/// <summary>Turns the touches of each frame into callbacks and gestures, in screen pixels. The mouse wheel counts as a pinch.</summary>
public sealed class TouchManager
{
    private const float PixelsPerNotch = 60, WheelShareAFrame = 0.4f;

    /// <summary>The position and the finger's id.</summary>
    public Action<Vector2, int>? TouchDownAction, TouchUpAction;

    /// <summary>A finger that was down when the manager was switched off, at its last position: not a release, so no fling.</summary>
    public Action<Vector2, int>? TouchCancelAction;

    /// <summary>The position, the movement and the finger's id.</summary>
    public Action<Vector2, Vector2, int>? TouchMoveAction;

    /// <summary>As <see cref="TouchMoveAction"/>, but only for the first finger and while it is alone.</summary>
    public Action<Vector2, Vector2, int>? MoveGestureAction;

    /// <summary>By how much the fingers closed, and where the second one is.</summary>
    public Action<float, Vector2>? ZoomGestureAction;

    private readonly Dictionary<int, Vector2> lastPositions = [];
    private readonly TouchMoveGesture move = new();
    private readonly TouchZoomGesture pinch = new();
    private float wheelLeft;

    /// <summary>While off, the fingers that were down are cut off where they are and new ones are ignored.</summary>
    public bool Enabled { get; set; } = true;

    public void Update()
    {
        Update(Pointer.Touch is { } touch ? [touch] : []);
        TurnWheel();
    }

    public void Update(ReadOnlySpan<Touch> touches)
    {
        if (!Enabled)
        {
            CancelAll();
            return;
        }

        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began)
                TouchDown(touch.Position, touch.FingerId);
            else if (touch.Phase == TouchPhase.Moved)
                TouchMove(touch.Position, touch.FingerId, canMove: touches.Length == 1);
            else if (touch.Phase != TouchPhase.Stationary)
                TouchUp(touch.Position, touch.FingerId);
        }
    }

    /// <summary>Spreads each notch over a few frames, so that the view glides as it would under fingers.</summary>
    private void TurnWheel()
    {
        wheelLeft = Enabled ? wheelLeft - Pointer.Wheel * PixelsPerNotch : 0;
        if (wheelLeft == 0)
            return;

        var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * WheelShareAFrame;
        wheelLeft -= step;
        ZoomGestureAction?.Invoke(step, Pointer.Position);
    }

    private void TouchDown(Vector2 position, int id)
    {
        // Its last release may have been missed.
        TouchUp(position, id);

        lastPositions[id] = position;
        TouchDownAction?.Invoke(position, id);
        move.AddTouch(position, id);
        pinch.AddTouch(position, id);
    }

    private void TouchUp(Vector2 position, int id)
    {
        if (!lastPositions.Remove(id))
            return;

        TouchUpAction?.Invoke(position, id);
        move.RemoveTouch(id);
        pinch.RemoveTouch(id);
    }

    private void CancelAll()
    {
        foreach (var (id, position) in lastPositions)
        {
            TouchCancelAction?.Invoke(position, id);
            move.RemoveTouch(id);
            pinch.RemoveTouch(id);
        }

        lastPositions.Clear();
    }

    private void TouchMove(Vector2 position, int id, bool canMove)
    {
        if (!lastPositions.TryGetValue(id, out var last))
            return;

        lastPositions[id] = position;
        TouchMoveAction?.Invoke(position, position - last, id);
        if (canMove && move.UpdateTouch(position, id))
            MoveGestureAction?.Invoke(position, position - last, id);
        if (pinch.UpdateTouch(position, id))
            ZoomGestureAction?.Invoke(pinch.Closing, pinch.Center);
    }
}
