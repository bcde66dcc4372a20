namespace Lib.Core;

/// <summary>Unix time in whole seconds, read once a frame so that everything in the frame sees the same second.</summary>
public static class SystemTime
{
    public static int UtcFrameTime { get; private set; }

    public static int UtcNow() => (int)Time.UnixSeconds;

    public static void UpdateFrametime() => UtcFrameTime = UtcNow();
}
