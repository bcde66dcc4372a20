namespace Engine.Platform;

/// <summary>Writes files that only their owner may read.</summary>
public static class PrivateFile
{
    /// <summary>Writes aside and renames, so a kill at any moment leaves the old or the new content.</summary>
    public static void Replace(string file, ReadOnlySpan<byte> content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var aside = file + ".new";
        File.Delete(aside);
        using (var stream = new FileStream(aside, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(aside, file, overwrite: true);
    }
}
