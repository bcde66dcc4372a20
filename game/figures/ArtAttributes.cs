/*
 * Turns the attributes of an SVG element into typed values; Text and Numbers do the reading, and
 * the other methods decide whether a missing value becomes a default, a null or an exception.
 */
using System.Globalization;
using System.Xml.Linq;

namespace App.Figures;

/// <summary>Reads the <c>data-</c> attributes of figure and projectile art.</summary>
internal static class ArtAttributes
{
    public static XElement Load(string spritePath) =>
        XElement.Load(ContentFolder.Packaged.FindFile(spritePath, ".svg") ?? throw new FileNotFoundException($"No art at '{spritePath}'."));

    public static string? Text(this XElement element, string name) => (string?)element.Attribute(name);

    /// <summary>Without the attribute, the enumeration's first value.</summary>
    public static T Choice<T>(this XElement element, string name) where T : struct, Enum =>
        element.Text(name) is { } word ? Enum.Parse<T>(word, ignoreCase: true) : default;

    /// <summary>
    /// Expects single spaces: two in a row yield an empty word, which float.Parse rejects.
    /// </summary>
    public static float[] Numbers(this XElement element, string name) =>
        [.. element.Text(name)?.Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)) ?? []];

    public static Vector2 Point(this XElement element, string name) =>
        element.Numbers(name) is [var x, var y, ..] ? new(x, y) : throw new InvalidDataException($"{name} needs two numbers.");

    /// <summary>
    /// Needs exactly two numbers, so "1 3" gives a range and a lone "2" gives null, which
    /// FigurePiece takes as no limit.
    /// </summary>
    public static WholeRange? Span(this XElement element, string name) =>
        element.Numbers(name) is [var from, var to] ? new((int)from, (int)to) : null;
}
