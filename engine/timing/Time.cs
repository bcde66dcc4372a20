using Engine.Scene;

namespace Engine.Timing;

/// <summary>The current stage's clocks. Game time is constant within a frame and is never paused or scaled.</summary>
public static class Time
{
    public static int Frame => Stage.Current.Clock.Frame;

    /// <summary>Game seconds since start-up.</summary>
    public static float Now => (float)Stage.Current.Clock.Now;

    /// <summary>This frame's length in seconds: capped, and never zero.</summary>
    public static float Delta => Stage.Current.Clock.Delta;

    /// <summary>Seconds since start-up with long frames counted in full.</summary>
    public static float Real => (float)Stage.Current.Clock.Real;

    public static DateTime UtcNow => Stage.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Stage.Current.Host.Clock.GetLocalNow().DateTime;

    public static long UnixSeconds => Stage.Current.Host.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Stage.Current.Host.Clock.LocalTimeZone);
}
