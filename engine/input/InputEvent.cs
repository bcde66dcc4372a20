using System.Numerics;

namespace Engine.Input;

/// <summary>The keys that the game tells apart. Escape is the back key.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
}

/// <summary>What a host reports to <see cref="InputSystem.Post"/>. Only the left mouse button is reported; it is the finger.</summary>
public abstract record InputEvent
{
    /// <summary>In logical pixels from the bottom left; it may lie outside the screen.</summary>
    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Press : InputEvent;

    public sealed record Release : InputEvent;

    /// <summary>The window lost the focus: a press ends without a click or a drop.</summary>
    public sealed record Cancel : InputEvent;

    /// <summary>Positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A repeat, from holding the key, only edits text.</summary>
    public sealed record KeyDown(Key Key, bool IsRepeat = false) : InputEvent;

    /// <summary>Typed or pasted.</summary>
    public sealed record Text(string Characters) : InputEvent;
}
