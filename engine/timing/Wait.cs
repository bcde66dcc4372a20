namespace Engine.Timing;

/// <summary>What a routine yields. Yielding a <see cref="Routine"/> waits for it to end.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until after drawing; begun in that phase, until the next frame's.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Other { get; private init; }

    public static implicit operator Wait(Routine other) => new() { Other = other };

    /// <summary>
    /// Game seconds, counted from when the routine's last timed wait was due, so that chained waits do not drift by whole frames.
    /// A wait whose time has already come goes on at once; zero is the next frame.
    /// </summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
