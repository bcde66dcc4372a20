using System.Numerics;
using Engine.Scene;

namespace Engine.Drawing;

public readonly record struct TextLine(string Text, float Width);

/// <summary>A text broken into lines and measured, ready to be drawn any number of times.</summary>
public sealed class TextLayout
{
    private readonly Typesetter typesetter;
    private readonly List<TextLine> lines;
    private List<Placed>? placed;

    internal TextLayout(Typesetter typesetter, TextStyle style, List<TextLine> lines, bool splitsWord)
    {
        (this.typesetter, Style, this.lines, SplitsWord) = (typesetter, style, lines, splitsWord);
        Size = new Vector2(lines.Max(line => line.Width), style.Size * Font.LineHeight * (1 + (lines.Count - 1) * style.LineSpacing));
    }

    /// <summary>The style after any shrinking.</summary>
    public TextStyle Style { get; }

    /// <summary>Never empty: an empty text has one empty line.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    public Vector2 Size { get; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; }

    private Vector2 Alignment => new((int)Style.Anchor % 3 / 2f, 1 - (int)Style.Anchor / 3 / 2f);

    /// <summary>The layout for a box of a size, which may be infinite. Asking again is cheap.</summary>
    public static TextLayout Of(string? text, TextStyle style, Vector2 box) =>
        Stage.Current.System<Typesetter>().Layout(text ?? "", style, box);

    /// <summary>The layout with all the room it wants.</summary>
    public static TextLayout Of(string? text, TextStyle style) => Of(text, style, new Vector2(float.PositiveInfinity));

    /// <summary>Where the lines stand when they are anchored in a box.</summary>
    public Rect AreaIn(Rect box)
    {
        var min = box.Min + (box.Size - Size) * Alignment;
        return Rect.FromCorners(min, min + Size);
    }

    public void Draw(DrawList list, Rect box, in Matrix3x2 toWorld, in TextPaint paint, Material? material = null)
    {
        var corner = AreaIn(box).Min;

        // Overlapping outlines show through fading letters, so they fade sooner.
        var fade = new Color(1, 1, 1, paint.Fill.A * paint.Fill.A);
        DrawLayer(list, corner + paint.ShadowOffset, toWorld, paint.Shadow * fade, material, outlined: true);
        if (Style.Outline > 0)
            DrawLayer(list, corner, toWorld, paint.Outline * fade, material, outlined: true);
        DrawLayer(list, corner, toWorld, paint.Fill, material, outlined: false);
    }

    private void DrawLayer(DrawList list, Vector2 corner, in Matrix3x2 toWorld, Color color, Material? material, bool outlined)
    {
        if (color.A <= 0)
            return;

        foreach (var letter in placed ??= Place())
        {
            var glyph = outlined ? letter.Outlined : letter.Plain;
            var min = corner + letter.Pen - glyph.Pivot;
            list.Add(glyph, new Rect(min.X, min.Y, glyph.Size.X, glyph.Size.Y), toWorld, color, material);
        }
    }

    private List<Placed> Place()
    {
        var letters = new List<Placed>();
        var baseline = Size.Y - Style.Size * (Font.LineHeight + Font.CapHeight) / 2;
        foreach (var line in lines)
        {
            var pen = new Vector2((Size.X - line.Width) * Alignment.X, baseline);
            foreach (var letter in line.Text.EnumerateRunes())
            {
                if (typesetter.GlyphOf(letter, Style, 0) is { } plain)
                    letters.Add(new Placed(pen, plain, typesetter.GlyphOf(letter, Style, Style.Outline)!));
                pen.X += typesetter.Advance(letter, Style);
            }

            baseline -= Style.Size * Font.LineHeight * Style.LineSpacing;
        }

        return letters;
    }

    private readonly record struct Placed(Vector2 Pen, Glyph Plain, Glyph Outlined);
}
