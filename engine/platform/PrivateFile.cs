namespace Engine.Platform;

/// <summary>Writes files that only their owner may read.</summary>
public static class PrivateFile
{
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

        var aside = file + ".new";
        File.Delete(aside);
        using (var stream = new FileStream(aside, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (previous is not null && File.Exists(file))
            File.Replace(aside, file, previous);
        else
            File.Move(aside, file, overwrite: true);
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
