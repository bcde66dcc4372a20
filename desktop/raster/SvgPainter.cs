/*
 * Draws an SVG file, or one part of it, stretched over a rectangle. On first use Paint has Compose
 * build a document that holds only what is to be drawn plus copies of the definitions it refers
 * to, and keeps the parsed picture by path and part. References are resolved within the file
 * first, through Isolate, and then from the palette, which is read once at construction.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Engine.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Raster;

/// <summary>Paints art files, or single parts of them, with the palette's definitions available.</summary>
public sealed partial class SvgPainter(string palettePath) : IDisposable
{
    private static readonly XNamespace SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Without a palette file the dictionary is empty, and art that needs no palette still paints.
    /// </summary>
    private readonly Dictionary<string, XElement> palette = File.Exists(palettePath) ? Definitions(Load(palettePath)) : [];
    private readonly Dictionary<(string Path, string? Part), SKSvg> pictures = [];

    /// <summary>Stretches the file, or one part of it, over <paramref name="target"/>.</summary>
    public void Paint(SKCanvas canvas, ArtFile file, string? part, SKRect target)
    {
        if (!pictures.TryGetValue((file.Path, part), out var svg))
        {
            svg = new SKSvg();
            svg.FromSvg(Compose(file, part).ToString(SaveOptions.DisableFormatting));
            // Stored even when parsing gives no picture, so later calls return early instead of
            // composing again.
            pictures[(file.Path, part)] = svg;
        }

        if (svg.Picture is not { } picture)
            return;

        // Must match the width and height that Compose writes. A box 10.4 wide is composed 11
        // wide, so a target of 22 gives scale 2.
        var size = PictureSize(RegionOf(file, part));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / size.Width, target.Height / size.Height);
        canvas.DrawPicture(picture);
    }

    public static ArtRegion RegionOf(ArtFile file, string? part) => part is null ? file.Whole : file.Parts[part];

    /// <summary>The ids that a file refers to and that neither it nor the palette defines.</summary>
    public IEnumerable<string> UnknownReferences(ArtFile file) => MissingIds(Load(file.Path)).Where(id => !palette.ContainsKey(id));

    public void Dispose()
    {
        foreach (var svg in pictures.Values)
            svg.Dispose();
        pictures.Clear();
    }

    private static SKSizeI PictureSize(ArtRegion region) =>
        new((int)MathF.Ceiling(region.Box.Width), (int)MathF.Ceiling(region.Box.Height));

    private static XElement Load(string path)
    {
        var root = XElement.Load(path);
        // Puts elements without a namespace, or with another one, where the lookups by
        // SvgNamespace find them.
        foreach (var element in root.DescendantsAndSelf())
            element.Name = SvgNamespace + element.Name.LocalName;
        return root;
    }

    /// <summary>
    /// Only children of top-level defs elements count. A missing or repeated id makes ToDictionary
    /// throw.
    /// </summary>
    private static Dictionary<string, XElement> Definitions(XElement root) =>
        root.Elements(SvgNamespace + "defs").Elements().ToDictionary(definition => (string)definition.Attribute("id")!);

    /// <summary>
    /// An href of #glow is rewritten as url(#glow), so one pattern finds both kinds of reference.
    /// </summary>
    private static IEnumerable<string> ReferencedIds(XElement element) =>
        element.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href" ? $"url({attribute.Value})" : attribute.Value)
            .SelectMany(value => Reference().Matches(value))
            .Select(match => match.Groups[1].Value);

    /// <summary>
    /// Except also removes duplicates, so an id used many times is listed, and later added, once.
    /// </summary>
    private static IEnumerable<string> MissingIds(XElement root) =>
        ReferencedIds(root).Except(root.Descendants().Attributes("id").Select(id => id.Value));

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    private XElement Compose(ArtFile file, string? part)
    {
        var root = Load(file.Path);
        var definitions = new XElement(SvgNamespace + "defs");
        root.AddFirst(definitions);
        if (part is not null)
            Isolate(root, part, definitions);

        // Repeats because an added definition may refer to another: a gradient's href is only seen
        // once the gradient is in. Ids the palette lacks are filtered out, so the loop ends.
        while (MissingIds(root).Where(palette.ContainsKey).ToList() is { Count: > 0 } wanted)
            definitions.Add(wanted.Select(id => new XElement(palette[id])));

        var region = RegionOf(file, part);
        var (x, y, width, height) = region.Box;
        // Invariant keeps the decimal point in cultures that write a comma, which SVG reads as a
        // separator.
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{x} {y} {width} {height}"));
        root.SetAttributeValue("width", PictureSize(region).Width);
        root.SetAttributeValue("height", PictureSize(region).Height);
        // Lets the box fill the rounded-up size exactly; the default would keep its proportions
        // and leave a gap.
        root.SetAttributeValue("preserveAspectRatio", "none");
        return root;
    }

    /// <summary>Leaves one part to be drawn. Whatever it refers to in the rest of the file becomes a definition.</summary>
    private static void Isolate(XElement root, string part, XElement definitions)
    {
        // Throws when no top-level element has that part name.
        var kept = root.Elements().First(element => part.Equals(ArtFile.PartName(element), StringComparison.OrdinalIgnoreCase));
        // Style elements stay, as their rules may apply to the kept part.
        var others = root.Elements().Except([kept, definitions]).Where(element => element.Name.LocalName != "style").ToList();
        others.Remove();
        // A part hidden by its display attribute must still show when it is asked for or referred
        // to.
        foreach (var element in others.Append(kept))
            element.SetAttributeValue("display", null);

        var pool = others.SelectMany(element => element.DescendantsAndSelf()).Where(element => element.Attribute("id") is not null)
            .ToLookup(element => (string)element.Attribute("id")!);
        // Goes one id at a time because each copy can bring new references or already contain
        // other missing ids. Ids not in the pool are left for the palette.
        while (MissingIds(root).FirstOrDefault(pool.Contains) is { } id)
            definitions.Add(new XElement(pool[id].First()));
    }
}
