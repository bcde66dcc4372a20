namespace App.Net;

/// <summary>A name with a count.</summary>
public sealed record Item(string Key, int Value)
{
    public static List<Item> From(IReadOnlyDictionary<string, int> counts) => [.. counts.Select(entry => new Item(entry.Key, entry.Value))];
}
