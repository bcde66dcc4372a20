using System.Collections;

namespace Lib.Core;

/// <summary>Helpers for lists and path strings.</summary>
public static partial class Extensions
{
    /// <summary>Draws from a generator of its own, so the stage's sequence is left alone.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var random = new System.Random();
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static T RemoveDuplicates<T>(this T list) where T : IList, new()
    {
        var distinct = new T();
        foreach (var element in list)
        {
            if (!distinct.Contains(element))
                distinct.Add(element);
        }

        return distinct;
    }

    /// <summary>Replaces every repeated element with null; the list keeps its length.</summary>
    public static void RemoveDuplicity(this IList list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list.IndexOf(list[i]) < i)
                list[i] = null;
        }
    }

    /// <summary>The values that occur in at least two of the lists.</summary>
    public static List<T> SharedValues<T>(this List<List<T>> lists) =>
        [.. lists.SelectMany((list, i) => lists.Skip(i + 1).SelectMany(list.Intersect)).Distinct()];

    public static string JoinToString(this IList array) => string.Join(' ', array.Cast<object?>());

    public static T ToEnum<T>(this string value) where T : struct, Enum => Enum.Parse<T>(value);

    public static string GetFilename(this string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string RemoveExtension(this string path) => path[..path.LastIndexOf('.')];

    /// <summary>Joins path parts with one slash at each seam.</summary>
    public static string Combine(params string?[] values) =>
        values.Skip(1).Aggregate(values[0] ?? "", (path, part) => $"{path.TrimEnd('/')}/{part?.TrimStart('/')}");

    /// <summary>3 for "Slot[3]".</summary>
    public static int GetIndexInBracket(this string value)
    {
        int open = value.LastIndexOf('['), close = value.LastIndexOf(']');
        return open >= 0 && close > open ? int.Parse(value[(open + 1)..close]) : throw new FormatException($"No index in \"{value}\"");
    }
}
