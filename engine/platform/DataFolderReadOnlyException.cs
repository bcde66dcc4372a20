namespace Engine.Platform;

/// <summary>The store writes a new file and renames it over the old one, which a folder that takes no new file forbids.</summary>
public sealed class DataFolderReadOnlyException(string folder, Exception inner)
    : StoreFault($"The game cannot write its data folder {folder}. Make it writable, or start with --data DIR.", inner)
{
    public string Folder { get; } = folder;

    /// <summary>Makes the folder where it is missing, and checks that it takes new files.</summary>
    /// <exception cref="DataFolderReadOnlyException">The folder cannot be made, or no file can be made in it.</exception>
    public static void Prepare(string folder) => Try(folder, () =>
    {
        Directory.CreateDirectory(folder);
        Probe(folder);
    });

    /// <summary>Checks that the folder, where it is there, takes new files; makes nothing.</summary>
    /// <exception cref="DataFolderReadOnlyException">No file can be made in the folder.</exception>
    public static void Check(string folder) => Try(folder, () =>
    {
        if (Directory.Exists(folder))
            Probe(folder);
    });

    /// <summary>Whether a new file can be made in a folder that is there.</summary>
    internal static bool TakesNewFiles(string folder) => StoreFault.Succeeds(() => Probe(folder));

    private static void Try(string folder, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderReadOnlyException(folder, error);
        }
    }

    private static void Probe(string folder)
    {
        var probe = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Options = FileOptions.DeleteOnClose };
        new FileStream(Path.Combine(folder, $".probe-{Guid.NewGuid():N}"), probe).Dispose();
    }
}
