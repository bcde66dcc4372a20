using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tests;

/// <summary>
/// Takes the right to write from a file or folder until disposed. Root may write whatever the mode says, so for root it marks the
/// place immutable, which stops writes through handles that are already open, too; anyone else loses the write bits. A file made
/// <see cref="ReadOnly"/> loses the write bits for root too, as its owner would take them.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class Unwritable : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode mode;
    private readonly bool immutable;

    private Unwritable(string path, bool whileOpen, bool byMode = false)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        immutable = Environment.IsPrivilegedProcess && !byMode;
        if (immutable)
            Chattr("+i");
        else if (whileOpen && !Directory.Exists(path))
            Assert.Fail(RootFactAttribute.Reason);
        else
            File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));

        // Root still writes a file whose mode forbids it; the program under test is the one to honour the mode.
        if (!byMode || !Environment.IsPrivilegedProcess)
            Assert.False(CanWrite(path), $"{path} could not be made read-only here, so this test cannot stand for that case.");
    }

    /// <summary>For a place that nothing holds open yet.</summary>
    public static Unwritable Make(string path) => new(path, whileOpen: false);

    /// <summary>
    /// For a file that a server already writes through, or a folder that a program works in: a folder's mode holds for each new
    /// file, so anyone can take the writes from a folder, but only root from an open file.
    /// </summary>
    public static Unwritable MakeWhileOpen(string path) => new(path, whileOpen: true);

    /// <summary>For a file that its owner has made read-only (chmod a-w), whoever runs the test: the mode alone, never immutable.</summary>
    public static Unwritable ReadOnly(string path) => new(path, whileOpen: false, byMode: true);

    public void Dispose()
    {
        if (immutable)
            Chattr("-i");
        else
            File.SetUnixFileMode(path, mode);
    }

    private static bool CanWrite(string path)
    {
        try
        {
            if (Directory.Exists(path))
                File.Create(Path.Combine(path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            else
                File.OpenWrite(path).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Chattr(string change)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
        var complaint = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {change} {path} failed, so this test cannot stand for that case: {complaint}");
    }
}
