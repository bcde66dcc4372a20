/*
 * Hosts post events into a queue, and the input phase drains it into per-frame state that Pointer
 * and Keyboard read. Draining stops early where a second event would hide the first, and the rest
 * waits for later frames. The interface is then served before the colliders.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Input;

/// <summary>Turns a host's events into each frame's input. A frame takes one press or release at most, so no click is lost.</summary>
public sealed class InputSystem : IStageSystem
{
    private readonly Queue<InputEvent> queue = new();

    public static InputSystem Current => Stage.Current.System<InputSystem>();

    public InterfaceEvents Interface { get; } = new();

    public bool HasPendingEvents => queue.Count > 0;

    internal ColliderEvents Colliders { get; } = new();

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal Touch? Touch { get; private set; }

    internal float Wheel { get; private set; }

    internal HashSet<Key> KeysDown { get; } = [];

    public void Post(InputEvent input) => queue.Enqueue(input);

    void IStageSystem.Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        var before = Position;
        Wheel = 0;
        KeysDown.Clear();
        TouchPhase? edge = null;
        // A press and release queued together take two frames, Began then Ended. A key already
        // down in this frame also stops the loop, since the set could not show it twice.
        while (edge is null && queue.TryPeek(out var next) && !(next is InputEvent.KeyDown key && KeysDown.Contains(key.Key)))
            edge = Take(queue.Dequeue());

        // The edge comes first because a release has already cleared IsHeld.
        var touchPhase = edge ?? (!IsHeld ? null : Position == before ? TouchPhase.Stationary : TouchPhase.Moved);
        // A move from 0 to 10 before the press gives the touch no delta, as the finger was not
        // down yet.
        Touch = touchPhase is { } known ? new Touch(0, Position, known == TouchPhase.Began ? default : Position - before, known) : null;
        Interface.Dispatch(Position, Position - before, edge, Wheel);
        Colliders.Dispatch(Position, edge);
    }

    private TouchPhase? Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                Position = move.Position;
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Text text:
                Interface.Focus?.Type(text.Characters);
                break;
            case InputEvent.KeyDown key:
                // Repeats reach the focused field but not the set, so held keys trigger nothing in
                // Keyboard.
                if (!key.IsRepeat)
                    KeysDown.Add(key.Key);
                Interface.Focus?.Press(key.Key);
                break;
            case InputEvent.Press when !IsHeld:
                IsHeld = true;
                return TouchPhase.Began;
            // Without a held press these are dropped, so each end has its Began.
            case InputEvent.Release or InputEvent.Cancel when IsHeld:
                IsHeld = false;
                return input is InputEvent.Release ? TouchPhase.Ended : TouchPhase.Cancelled;
        }

        return null;
    }
}
