using System.Globalization;
using System.Numerics;
using System.Xml.Linq;

namespace Engine.Drawing;

/// <summary>The widths, in pixels, of the edges that keep their size when a sprite is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>One picture in an art file, in the file's own coordinates, where y is down.</summary>
public readonly record struct ArtRegion(Rect Box, Vector2 Pivot, Border Border);

/// <summary>
/// What an SVG file says about itself: its <c>viewBox</c>, <c>data-pivot</c> and <c>data-border</c>, and its parts, which are the
/// top-level groups with an <c>id</c> and a <c>data-box</c>.
/// </summary>
public sealed class ArtFile
{
    private readonly OrderedDictionary<string, ArtRegion> parts = new(StringComparer.OrdinalIgnoreCase);

    private ArtFile(string path, XElement root)
    {
        Path = path;
        Whole = ReadRegion(root, "viewBox");
        foreach (var group in root.Elements())
        {
            if (PartName(group) is { } name)
                parts[name] = ReadRegion(group, "data-box");
        }
    }

    public string Path { get; }

    public ArtRegion Whole { get; }

    /// <summary>The parts, back to front.</summary>
    public IReadOnlyDictionary<string, ArtRegion> Parts => parts;

    public static ArtFile Read(string path) => new(path, XElement.Load(path));

    /// <summary>The name under which a top-level element is a sprite by itself, if it is one.</summary>
    public static string? PartName(XElement element) => element.Attribute("data-box") is null ? null : (string?)element.Attribute("id");

    private ArtRegion ReadRegion(XElement element, string boxAttribute)
    {
        var box = Numbers(element, boxAttribute, 4) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : default;
        if (box.IsEmpty)
            throw new InvalidDataException($"{Path}: {boxAttribute} is missing or empty.");

        return new ArtRegion(
            box,
            Numbers(element, "data-pivot", 2) is [var pivotX, var pivotY] ? new Vector2(pivotX, pivotY) : box.Center,
            Numbers(element, "data-border", 4) is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default);
    }

    private float[] Numbers(XElement element, string attribute, int count)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
            return [];

        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new InvalidDataException($"{Path}: {attribute} needs {count} numbers.");
    }
}
