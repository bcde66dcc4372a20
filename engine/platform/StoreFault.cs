namespace Engine.Platform;

/// <summary>
/// The store cannot use its place on disk: a file or folder that it cannot read or write, or a folder that another copy holds. The
/// game cannot go on without saving, so it ends with the message, which names the place and says what to do. The store's
/// <see cref="KeyValueStore.Failure"/> tells it once; guards pass it over.
/// </summary>
public abstract class StoreFault(string message, Exception? inner) : IOException(message, inner)
{
    /// <summary>What stands in the way of a write that failed: the folder, a file of the store, or else the disk.</summary>
    internal static StoreFault Diagnose(string file, Exception error)
    {
        // The writes go to the files that the links name, beside them, so those are the places to mend.
        var (newest, previous) = (PrivateFile.Followed(file), PrivateFile.Followed(file + KeyValueStore.PreviousSuffix));
        string[] folders = [Path.GetDirectoryName(file)!, Path.GetDirectoryName(newest)!, Path.GetDirectoryName(previous)!];
        if (folders.FirstOrDefault(folder => !DataFolderReadOnlyException.TakesNewFiles(folder)) is { } closed)
            return new DataFolderReadOnlyException(closed, error);

        string[] files = [newest, previous, newest + PrivateFile.AsideSuffix];
        return files.FirstOrDefault(one => PrivateFile.IsReadOnly(one) || (File.Exists(one) && !CanWrite(one))) is { } unwritable
            ? new StoreFileUnwritableException(unwritable, readOnly: true, error)
            : new StoreFileUnwritableException(newest, readOnly: false, error);
    }

    /// <summary>Whether an attempt on the disk goes through; one that the disk or the system refuses gives false.</summary>
    internal static bool Succeeds(Action attempt)
    {
        try
        {
            attempt();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool CanWrite(string file) =>
        Succeeds(() => new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose());
}

/// <summary>A file of the store takes no writes, or the disk refuses them (it may be full).</summary>
public sealed class StoreFileUnwritableException(string file, bool readOnly, Exception inner) : StoreFault(
    readOnly
        ? $"The game cannot write its file {file}. Make it writable, or start with --data DIR."
        : $"The game cannot write {file} ({inner.Message}). Check the disk, or start with --data DIR.",
    inner)
{
    public string Path { get; } = file;

    /// <summary>True when the file itself refuses writes; false when the disk does.</summary>
    public bool ReadOnly { get; } = readOnly;
}
