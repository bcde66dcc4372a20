namespace Engine.Platform;

/// <summary>Writes files that only their owner may read.</summary>
public static class PrivateFile
{
    /// <summary>Ends the name of the new content while it is written aside.</summary>
    public const string AsideSuffix = ".new";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [ThreadStatic]
    private static Action<string, bool>? observer;

    /// <summary>
    /// Writes aside and renames, so a kill at any moment leaves the old or the new content. The old content stays as
    /// <paramref name="previous"/> when that is given. A step that fails leaves both files as they were and nothing beside them.
    /// A link stays a link: the file that it names takes the content, written beside that file so that the rename stays on its file
    /// system, and so does a linked previous copy.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The file, or the previous copy that would take its old content, is read-only.</exception>
    public static void Replace(string file, ReadOnlySpan<byte> content, string? previous = null)
    {
        observer?.Invoke(file, false);
        ReplaceFile(file, content, previous);
        observer?.Invoke(file, true);
    }

    /// <summary>
    /// Tells <paramref name="watch"/> of each <see cref="Replace"/> that this thread makes until the result is disposed: with
    /// false just before it begins and with true once it has succeeded, so that a test can see the files as a kill there leaves
    /// them. The watch that it replaces comes back on dispose.
    /// </summary>
    public static IDisposable Observe(Action<string, bool> watch)
    {
        var replaced = observer;
        observer = watch;
        return new Unobserve(replaced);
    }

    private static void ReplaceFile(string file, ReadOnlySpan<byte> content, string? previous)
    {
        file = Followed(file);
        previous = previous is null ? null : Followed(previous);
        var keep = previous is not null && File.Exists(file);

        // A rename replaces a file whatever its own mode says, so a file that its owner made read-only is refused before any change.
        string[] targets = keep ? [file, previous!] : [file];
        foreach (var target in targets)
        {
            if (IsReadOnly(target))
                throw new UnauthorizedAccessException($"{target} is read-only.");
        }

        var aside = file + AsideSuffix;
        File.Delete(aside);

        // The previous copy takes the old content before the file takes the new, so that a kill in between leaves the old content
        // in both; the previous copy's own old content is held to put back should the file then refuse to be replaced.
        var older = keep && File.Exists(previous) ? File.ReadAllBytes(previous!) : null;
        try
        {
            Write(aside, content);
            if (keep)
                Copy(file, previous!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            throw;
        }

        try
        {
            File.Move(aside, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            if (keep)
                PutBack(previous!, older);
            throw;
        }
    }

    /// <summary>The bytes of a file, or null when nothing is there or no file: a pipe, a device or a folder is never opened.</summary>
    public static byte[]? ReadIfFile(string path) => FileKinds.Of(path) is FileKind.Regular ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// The file that a path names once its links are followed, there or not; the path itself when it is no link, or a loop, which
    /// then fails as the path does.
    /// </summary>
    public static string Followed(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <summary>Whether a file is there and its owner may not write it, which root, or a rename, would otherwise pass over.</summary>
    internal static bool IsReadOnly(string file)
    {
        if (!File.Exists(file))
            return false;
        return OperatingSystem.IsWindows()
            ? File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly)
            : !File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserWrite);
    }

    /// <summary>
    /// Takes the rights of everyone but the owner from a file that is already there, where the system allows it. A link is left as
    /// it is: the mode it would take is that of the file it names, which may be anyone's.
    /// </summary>
    public static void KeepToOwner(string file)
    {
        if (OperatingSystem.IsWindows() || new FileInfo(file).LinkTarget is not null)
            return;

        try
        {
            File.SetUnixFileMode(file, OwnerOnly);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not keep {file} to its owner: {error.Message}");
        }
    }

    private static void Write(string file, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        using var stream = new FileStream(file, options);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Copies aside and renames, like <see cref="Replace"/>.</summary>
    private static void Copy(string source, string target)
    {
        var aside = target + AsideSuffix;
        try
        {
            File.Copy(source, aside, overwrite: true);
            File.Move(aside, target, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            throw;
        }
    }

    private sealed class Unobserve(Action<string, bool>? replaced) : IDisposable
    {
        public void Dispose() => observer = replaced;
    }

    /// <summary>Gives a file its old content back, or removes it when it had none.</summary>
    private static void PutBack(string file, byte[]? content)
    {
        try
        {
            if (content is null)
                File.Delete(file);
            else
                ReplaceFile(file, content, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It holds the same content as the file it copies, so it is still a good copy; the first failure is the one to tell.
            EngineLog.Warning($"Could not put back the old content of {file}: {error.Message}");
        }
    }
}
