namespace Engine.Platform;

/// <summary>
/// A file of the store that the game may not read, or that is no file once its links are followed. Neither is damage, so the store
/// neither sets it aside nor reads past it: the game refuses to start and changes nothing, since the player can mend it.
/// </summary>
public sealed class StoreFileUnreadableException : StoreFault
{
    private StoreFileUnreadableException(string file, bool noFile, Exception? inner)
        : base(noFile ? NoFileMessage(file) : $"The game may not read its file {file}. Let your user read and write it, " + Mend, inner)
    {
        Path = file;
        NoFile = noFile;
    }

    /// <summary>The file that the links, if any, lead to.</summary>
    public string Path { get; }

    /// <summary>True when the place holds no file at all; false when the player may not read the file.</summary>
    public bool NoFile { get; }

    /// <summary>Checks that a file of the store is missing or can be read, without opening anything that is no file.</summary>
    /// <exception cref="StoreFileUnreadableException">It is there and cannot be read.</exception>
    internal static void Check(string file)
    {
        var followed = PrivateFile.Followed(file);
        switch (FileKinds.Of(file))
        {
            case FileKind.Missing:
                return;
            case FileKind.Regular:
                if (OpenError(followed) is { } refused)
                    throw new StoreFileUnreadableException(followed, noFile: false, refused);
                return;
            case FileKind.Unreachable:
                throw new StoreFileUnreadableException(followed, noFile: false, null);
            default:
                throw new StoreFileUnreadableException(followed, noFile: true, null);
        }
    }

    private const string Mend = "or start with --data DIR.";

    private static string NoFileMessage(string file) =>
        $"The game cannot use {file}: it is no file but a folder, a pipe, a device or a loop of links. Move it away, " + Mend;

    private static UnauthorizedAccessException? OpenError(string file)
    {
        try
        {
            new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            return error;
        }
    }
}
