using System.Globalization;
using Lib.Dbg;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Reads the members of the server's JSON. A member without a fallback is required, and its absence is reported by name.</summary>
public static class WireReader
{
    /// <summary>Parses an object, leaving date texts as they were written.</summary>
    public static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        return JObject.Load(reader);
    }

    public static bool Has(this JToken owner, string key) => owner[key] is { Type: not JTokenType.Null };

    public static string? Text(this JToken owner, string key) => (string?)owner[key];

    public static string TextOrEmpty(this JToken owner, string key) => owner.Text(key) ?? "";

    public static int Int(this JToken owner, string key) => (int)Required(owner, key);

    public static int Int(this JToken owner, string key, int fallback) => (int?)owner[key] ?? fallback;

    public static long Long(this JToken owner, string key) => (long)Required(owner, key);

    public static bool Bool(this JToken owner, string key) => (bool)Required(owner, key);

    /// <summary>A text without a zone counts as local time.</summary>
    public static DateTime UtcTime(this JToken owner, string key) =>
        DateTimeOffset.Parse((string)Required(owner, key)!, CultureInfo.InvariantCulture).UtcDateTime;

    public static JObject Object(this JToken owner, string key) => (JObject)Required(owner, key);

    public static JArray Array(this JToken owner, string key) => (JArray)Required(owner, key);

    public static List<T> List<T>(this JToken owner, string key, Func<JToken, T> read) => [.. owner.Array(key).Select(read)];

    public static List<string> Texts(this JToken owner, string key) => owner.List(key, text => (string?)text ?? "");

    public static Dictionary<string, T> Table<T>(this JToken owner, string key, Func<JToken, T> read) =>
        owner.Object(key).Properties().ToDictionary(member => member.Name, member => read(member.Value));

    /// <summary>Entries by key. A key named twice is the server's mistake: failing the reply would only have it sent again.</summary>
    public static Dictionary<TKey, TValue> ByKey<TEntry, TKey, TValue>(
        this IEnumerable<TEntry> entries, string section, Func<TEntry, TKey> key, Func<TEntry, TValue> value)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TValue>();
        foreach (var entry in entries)
            table.Keep(section, key(entry), value(entry));

        return table;
    }

    /// <summary>Stores an entry; one that the table already holds gives way to it, with a warning.</summary>
    public static void Keep<TKey, TValue>(this IDictionary<TKey, TValue> table, string section, TKey key, TValue value)
    {
        if (table.ContainsKey(key))
            Log.Warning($"The server's \"{section}\" names \"{key}\" twice; the last entry is kept.");

        table[key] = value;
    }

    public static Dictionary<string, int> Counts(this JToken owner, string key) => owner.Table(key, count => (int)count);

    public static Dictionary<string, int> CountsOrEmpty(this JToken owner, string key) => owner.Has(key) ? owner.Counts(key) : [];

    private static JToken Required(JToken owner, string key) =>
        owner.Has(key) ? owner[key]! : throw new JsonException($"The server's reply lacks \"{key}\".");
}
