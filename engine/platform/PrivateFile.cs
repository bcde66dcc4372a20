namespace Engine.Platform;

/// <summary>Writes files that only their owner may read.</summary>
public static class PrivateFile
{
    /// <summary>Ends the name of the new content while it is written aside.</summary>
    public const string AsideSuffix = ".new";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Writes aside and renames, so a kill at any moment leaves the old or the new content. The old content stays as
    /// <paramref name="previous"/> when that is given.
    /// </summary>
    public static void Replace(string file, ReadOnlySpan<byte> content, string? previous = null)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        var aside = file + AsideSuffix;
        File.Delete(aside);

        // The old content is copied rather than moved aside, and takes the previous copy's place only once the new content is in,
        // so a file that refuses to be replaced, or a full disk, leaves both as they were.
        var oldCopy = previous is not null && File.Exists(file) ? previous + AsideSuffix : null;
        try
        {
            using (var stream = new FileStream(aside, options))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (oldCopy is not null)
                File.Copy(file, oldCopy, overwrite: true);
            File.Move(aside, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(aside);
            if (oldCopy is not null)
                File.Delete(oldCopy);
            throw;
        }

        if (oldCopy is not null)
            File.Move(oldCopy, previous!, overwrite: true);
    }

    /// <summary>Takes the rights of everyone but the owner from a file that is already there, where the system allows it.</summary>
    public static void KeepToOwner(string file)
    {
        if (OperatingSystem.IsWindows())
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
}
