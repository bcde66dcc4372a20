using System.Numerics;

namespace Engine.Input;

/// <summary>The mouse in this frame. Its left button is the one finger.</summary>
public static class Pointer
{
    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 Position => InputSystem.Current.Position;

    public static bool WentDown => Touch?.Phase == TouchPhase.Began;

    public static bool WentUp => Touch?.Phase == TouchPhase.Ended;

    /// <summary>The finger, from the frame of its press to the frame of its release.</summary>
    public static Touch? Touch => InputSystem.Current.Touch;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => InputSystem.Current.Wheel;

    /// <summary>Whether a graphic that takes hits lies under it.</summary>
    public static bool IsOverInterface => InputSystem.Current.Interface.HitAt(Position) is not null;
}
