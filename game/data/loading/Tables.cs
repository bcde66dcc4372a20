using Lib.Core;

namespace App.Data;

/// <summary>Small tools that the converters share.</summary>
internal static class Tables
{
    /// <summary>A table in the order of <paramref name="rows"/>; of two rows with one key the later stays.</summary>
    public static DbDictionary<string, T> KeyedBy<T>(this IEnumerable<T> rows, Func<T, string> key)
    {
        var table = new DbDictionary<string, T>();
        foreach (var row in rows)
            table[key(row)] = row;
        return table;
    }

    public static DbDictionary<string, TOut> Map<TIn, TOut>(this DbDictionary<string, TIn> source, Func<string, TIn, TOut> convert)
    {
        var table = new DbDictionary<string, TOut>();
        foreach (var (key, value) in source)
            table[key] = convert(key, value);
        return table;
    }

    public static void AddOnce<TKey, TValue>(this Dictionary<TKey, TValue> table, TKey key, TValue value, string owner)
        where TKey : notnull
    {
        if (!table.TryAdd(key, value))
            throw new InvalidDataException($"\"{owner}\" lists \"{key}\" twice.");
    }

    public static string Required(string? value, string member, string owner) =>
        value ?? throw new InvalidDataException($"\"{owner}\" has no \"{member}\".");
}
