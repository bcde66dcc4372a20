using System.Security.Cryptography;
using Engine.Platform;
using Lib.Core;

namespace Lib.Res;

/// <summary>Downloaded bundles on disk. A file is named by the hash of its content, never by anything the store sent.</summary>
public sealed class BundleCache(string folder)
{
    private const int HashBytes = 16;

    /// <summary>The first 128 bits of the SHA-256, in lower-case hexadecimal.</summary>
    public static string HashOf(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content), 0, HashBytes);

    /// <summary>Null when the file is absent or damaged.</summary>
    public byte[]? Read(string hash)
    {
        var file = Path.Combine(folder, hash);
        return hash.All(char.IsAsciiHexDigitLower) && File.Exists(file) && File.ReadAllBytes(file) is var content && HashOf(content) == hash
            ? content
            : null;
    }

    /// <summary>Refuses content that does not have the expected hash.</summary>
    public bool TryAdd(string hash, byte[] content)
    {
        if (HashOf(content) != hash)
            return false;

        IOUtils.CreateFolder(folder);
        PrivateFile.Replace(Path.Combine(folder, hash), content);
        return true;
    }

    public bool Clear()
    {
        try
        {
            if (Directory.Exists(folder))
                IOUtils.DeleteFolder(folder);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
