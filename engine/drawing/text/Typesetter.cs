/*
 * Sets text into measured lines and makes the glyphs that a TextLayout draws with. Layout looks
 * for a remembered result first; otherwise Set breaks the text with LineLength, and smaller sizes
 * are tried until the result fits. Widths all come from Advance, and so from the remembered
 * metrics, which keeps breaking, measuring and drawing in agreement.
 */
using System.Numerics;
using System.Text;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>Breaks text into lines, and remembers the stage's metrics, glyphs and recent layouts.</summary>
internal sealed class Typesetter : IStageSystem
{
    private const int MostLayouts = 4096;
    private const float Slack = 0.01f;

    private static readonly GlyphMetrics Average = new(0.58f, new Rect(0.05f, 0, 0.5f, Font.CapHeight));

    private readonly IFontMetrics? source = Stage.Current.Host.Service<IFontMetrics>();
    private readonly Dictionary<(Font, Rune), GlyphMetrics> metrics = [];
    private readonly Dictionary<(Font, Rune, float Size, float Outline), Glyph?> glyphs = [];
    private readonly Dictionary<(string, TextStyle, Vector2), TextLayout> layouts = [];

    public void Run(FramePhase phase)
    {
        // Forgets every layout at once. One that a caller still holds goes on working, and glyphs
        // and metrics stay.
        if (layouts.Count > MostLayouts)
            layouts.Clear();
    }

    public TextLayout Layout(string text, TextStyle style, Vector2 box)
    {
        if (layouts.TryGetValue((text, style, box), out var layout))
            return layout;

        var fitted = style;
        layout = Set(text, fitted, box.X);
        // Steps down through whole sizes: 14.5 becomes 14, then 13. MinSize is the last one tried
        // and is used even if the text still overflows. An infinite box never shrinks its text.
        while (style.MinSize > 0 && fitted.Size > style.MinSize && !Fits(layout, box))
        {
            fitted = fitted with { Size = MathF.Max(MathF.Ceiling(fitted.Size) - 1, style.MinSize) };
            // The outline is scaled from the style asked for, so it does not shrink twice: 1 at
            // size 14 becomes 0.5 at size 7.
            layout = Set(text, fitted with { Outline = style.Outline * fitted.Size / style.Size }, box.X);
        }

        // Filed under the style asked for, not the shrunken one, so that the same request finds it
        // again.
        return layouts[(text, style, box)] = layout;
    }

    public float Advance(Rune letter, in TextStyle style) => Rune.IsControl(letter) ? 0 : Measure(style.Font, letter).Advance * style.Size;

    /// <summary>Null for a letter without ink.</summary>
    public Glyph? GlyphOf(Rune letter, in TextStyle style, float outline)
    {
        var key = (style.Font, letter, style.Size, outline);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var ink = Rune.IsWhiteSpace(letter) || Rune.IsControl(letter) ? default : Measure(style.Font, letter).Ink;
        var margin = new Vector2(outline + 1.5f);
        var box = Rect.FromCorners(ink.Min * style.Size - margin, ink.Max * style.Size + margin);
        // Null is remembered too, so a letter without ink is looked into once.
        return glyphs[key] = ink.IsEmpty ? null : new Glyph(style.Font, letter, style.Size, outline, box);
    }

    /// <summary>The empty space above and below the letters may stick out.</summary>
    private static bool Fits(TextLayout layout, Vector2 box) =>
        !layout.SplitsWord && layout.Size.X <= box.X + Slack && layout.Size.Y - layout.Style.Size * (Font.LineHeight - 1) <= box.Y + Slack;

    private GlyphMetrics Measure(Font font, Rune letter)
    {
        // The average stands in only when the host has no metrics service.
        if (!metrics.TryGetValue((font, letter), out var measured))
            metrics[(font, letter)] = measured = source?.Measure(font, letter) ?? Average;
        return measured;
    }

    private float WidthOf(ReadOnlySpan<char> text, in TextStyle style)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
            width += Advance(letter, style);
        return width;
    }

    private TextLayout Set(string text, TextStyle style, float width)
    {
        var lines = new List<TextLine>();
        var splitsWord = false;
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph;
            // The body runs at least once, so an empty paragraph still gives an empty line.
            do
            {
                var length = style.Wrap && width > 0 ? LineLength(rest, style, width, ref splitsWord) : rest.Length;
                // Spaces around a break are dropped and count towards neither line's width.
                var line = length < rest.Length ? rest[..length].TrimEnd(' ') : rest;
                lines.Add(new TextLine(line, WidthOf(line, style)));
                rest = rest[length..].TrimStart(' ');
            }
            while (rest.Length > 0);
        }

        return new TextLayout(this, style, lines, splitsWord);
    }

    /// <summary>How many characters go on one line: whole words if possible, and never none.</summary>
    private int LineLength(string text, in TextStyle style, float width, ref bool splitsWord)
    {
        // With letters and spaces 10 wide and a width of 50, "abc defg" overflows at "e" and
        // returns 3, the place of the space. The next line is then "defg".
        var (length, lastBreak, used) = (0, 0, 0f);
        foreach (var letter in text.EnumerateRunes())
        {
            used += Advance(letter, style);
            if (letter.Value == ' ')
            {
                lastBreak = length;
            }
            else if (used > width + Slack && length > 0)
            {
                // Without a space to break at, the word itself is cut. Layout takes this as not
                // fitting, so it shrinks the text if it may.
                splitsWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : length;
            }

            // Counts UTF-16 units, as slicing the string does, so a surrogate pair is never cut in
            // two.
            length += letter.Utf16SequenceLength;
        }

        return length;
    }
}
