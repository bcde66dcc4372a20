namespace Desktop;

/// <summary>Checks what the game is started with, so that a mistake gets one line that says what is wrong.</summary>
public static class GameArguments
{
    /// <exception cref="ArgumentException">No folder is named.</exception>
    public static string DataFolder(string given) => given.Length > 0
        ? Path.GetFullPath(given)
        : throw new ArgumentException("--data names no folder; leave it out to keep progress in the usual place.");
}
