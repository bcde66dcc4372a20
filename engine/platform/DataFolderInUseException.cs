namespace Engine.Platform;

/// <summary>Two copies on one data folder would put each other out of step, so the second is refused.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : StoreFault($"Another copy of the game is already using the data folder {folder}. Close it, or choose another folder.", inner)
{
    public string Folder { get; } = folder;
}
