/*
 * Supplies the random keys, digests and authenticated encryption with which the device store finds
 * and seals its rows; a box opens only with the key text that sealed it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Server;

/// <summary>Makes keys, and keeps them and what they guard out of the database.</summary>
internal static class Secrets
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    public static string NewKey() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool AreEqual(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));

    /// <summary>Encrypts as nonce, tag, cipher text.</summary>
    public static byte[] Seal(byte[] plain, string key)
    {
        var box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = Cipher(key);
        cipher.Encrypt(box.AsSpan(0, NonceSize), plain, box.AsSpan(NonceSize + TagSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    public static byte[] Unseal(byte[] box, string key)
    {
        // A box shorter than 28 bytes makes this length negative and throws; a wrong key or an
        // altered box fails the tag check in Decrypt.
        var plain = new byte[box.Length - NonceSize - TagSize];
        using var cipher = Cipher(key);
        cipher.Decrypt(box.AsSpan(0, NonceSize), box.AsSpan(NonceSize + TagSize), box.AsSpan(NonceSize, TagSize), plain);
        return plain;
    }

    /// <summary>
    /// The HMAC turns key text of any length into the 32 bytes of an AES-256 key, distinct from the
    /// stored Digest; another label would leave existing boxes unreadable.
    /// </summary>
    private static AesGcm Cipher(string key) => new(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), "seal"u8), TagSize);
}
