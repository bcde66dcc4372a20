using System.Globalization;

namespace Server;

/// <summary>Arithmetic of balances and draws.</summary>
internal static class Numbers
{
    /// <summary>No balance or counter grows past this, which leaves room to add two of them in 32 bits.</summary>
    private const int Ceiling = 1_000_000_000;

    public static int Capped(long value) => (int)Math.Min(value, Ceiling);

    public static void Increase(this IDictionary<string, int> counts, string key, long amount) =>
        counts[key] = Capped((counts.TryGetValue(key, out var count) ? count : 0) + amount);

    /// <summary>The database keeps the values of items and upgrades as text.</summary>
    public static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var mark = random.NextDouble() * choices.Sum(weight);
        foreach (var choice in choices)
        {
            mark -= weight(choice);
            if (mark < 0)
                return choice;
        }
        return choices[^1];
    }

    /// <summary>Up to <paramref name="count"/> different choices.</summary>
    public static List<T> Sample<T>(this Random random, IEnumerable<T> choices, int count) =>
        [.. choices.OrderBy(_ => random.Next()).Take(count)];
}
