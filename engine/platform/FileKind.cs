using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>What a path names once its links are followed.</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A pipe, a socket, a device or a loop of links: opening or reading one may wait for ever, or never end.</summary>
    Special,

    /// <summary>A folder on the way to it may not be searched.</summary>
    Unreachable,
}

internal static class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;
    private const int NoEntry = 2, NoAccess = 13, NotAFolder = 20;

    /// <summary>
    /// .NET tells a folder apart but takes a pipe or a device for a file, so on Linux the system is asked; elsewhere anything that is
    /// there and no folder counts as a file.
    /// </summary>
    public static FileKind Of(string path)
    {
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) && !IsDangling(path) ? FileKind.Regular : FileKind.Missing;

        var status = new byte[256];
        if (Statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoEntry or NotAFolder => FileKind.Missing,
                NoAccess => FileKind.Unreachable,
                _ => FileKind.Special,
            };
        }

        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    private static bool IsDangling(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: false };
        }
        catch (IOException)
        {
            return true;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
