namespace Engine.Input;

/// <summary>The keys that went down in this frame, without auto-repeat.</summary>
public static class Keyboard
{
    /// <summary>The mouse button counts too.</summary>
    public static bool AnyWentDown => InputSystem.Current.KeysDown.Count > 0 || Pointer.WentDown;

    public static bool WentDown(Key key) => InputSystem.Current.KeysDown.Contains(key);

    /// <summary>Like <see cref="WentDown"/>, but true for the first caller only, so that one press acts once.</summary>
    public static bool Take(Key key) => InputSystem.Current.KeysDown.Remove(key);
}
