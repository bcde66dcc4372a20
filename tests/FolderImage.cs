using System.Security.Cryptography;

namespace Tests;

/// <summary>Every file and folder under a folder, each file by the digest of its bytes: equal images hold the same files.</summary>
public static class FolderImage
{
    public static SortedDictionary<string, string> Of(string folder) => new(
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            entry => Path.GetRelativePath(folder, entry),
            entry => Directory.Exists(entry) ? "folder" : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry)))),
        StringComparer.Ordinal);
}
