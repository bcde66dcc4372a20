using System.Text.Json;

namespace Engine.Platform;

/// <summary>
/// Keeps the keys of an account that is about to be forgotten in a file of their own, lost-account-N.json beside the store, in
/// the form <c>{"UserKey": …, "SessionKey": …, "LastResponseId": …}</c>, which only the owner may read.
/// </summary>
public static class LostAccountFile
{
    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>
    /// Keeps the keys in the folder, unless a file there keeps this user key already, which is then the one named. A file of other
    /// keys, or one that cannot be read, is never overwritten.
    /// </summary>
    /// <returns>The file that keeps them.</returns>
    /// <exception cref="StoreFileUnwritableException">The keys cannot be kept; it names the file that could not be written.</exception>
    public static string Keep(string folder, string userKey, string sessionKey, int lastResponseId)
    {
        var file = Path.Combine(folder, "lost-account-1.json");
        try
        {
            Directory.CreateDirectory(folder);

            // A file of these keys may lie past the first free name, when one before it was removed.
            if (Directory.EnumerateFiles(folder, "lost-account-*.json").FirstOrDefault(kept => Holds(kept, userKey)) is { } kept)
                return kept;

            // The first name that no file holds: a folder of that name stands in the way, so the keys cannot be kept.
            file = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"lost-account-{n}.json")).First(IsFree);
            PrivateFile.Replace(file, JsonSerializer.SerializeToUtf8Bytes(new KeptKeys(userKey, sessionKey, lastResponseId), Json));
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreFileUnwritableException(file, PrivateFile.IsReadOnly(file), error);
        }
    }

    private static bool IsFree(string file) => !File.Exists(file);

    private static bool Holds(string file, string userKey)
    {
        try
        {
            // A pipe of that name is passed over, never opened, since opening one may wait for ever.
            if (PrivateFile.ReadIfFile(file) is not { } content)
                return false;

            using var keys = JsonDocument.Parse(content);
            return keys.RootElement.ValueKind == JsonValueKind.Object
                && keys.RootElement.TryGetProperty(nameof(KeptKeys.UserKey), out var kept)
                && kept.ValueKind == JsonValueKind.String
                && kept.GetString() == userKey;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private sealed record KeptKeys(string UserKey, string SessionKey, int LastResponseId);
}
