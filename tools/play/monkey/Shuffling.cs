namespace Tools.Play;

/// <summary>A shuffle that follows a seed.</summary>
internal static class Shuffling
{
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> items, Random random) => items.OrderBy(_ => random.Next());
}
