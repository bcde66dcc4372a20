namespace Engine.Platform;

/// <summary>
/// A folder in the temporary place that belongs to this process alone: its name cannot be guessed, so no other user can have made
/// it first. It is made by whoever first writes in it, and removed as the process ends.
/// </summary>
internal static class RunFolder
{
    public static string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"summonfield-{Guid.NewGuid():N}");

    static RunFolder() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove();

    private static void Remove()
    {
        try
        {
            if (Directory.Exists(Path))
                Directory.Delete(Path, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not remove {Path}: {error.Message}");
        }
    }
}
