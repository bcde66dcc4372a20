/*
 * Measures a letter at size 256 and divides by 256, giving metrics for size 1.
 */
using System.Text;
using Engine;
using Engine.Drawing;

namespace Desktop.Raster;

/// <summary>Measures letters with the real fonts. It needs no window.</summary>
public sealed class SkiaFontMetrics : IFontMetrics
{
    private const float Em = 256f;

    public GlyphMetrics Measure(Font font, Rune letter)
    {
        using var face = Typefaces.Font(font.Name, Em);
        var advance = face.MeasureText(letter.ToString(), out var ink);
        // Skia's y points down, so the negated bottom becomes the box's lower edge.
        return new GlyphMetrics(advance / Em, new Rect(ink.Left / Em, -ink.Bottom / Em, ink.Width / Em, ink.Height / Em));
    }
}
