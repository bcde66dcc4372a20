using System.Text;

namespace Engine.Drawing;

/// <summary>One white letter at one size, grown by <see cref="Outline"/> pixels all round. Its pivot is the pen's place.</summary>
public sealed class Glyph(Font font, Rune letter, float fontSize, float outline, Rect box) : Picture(box.Size, -box.Min)
{
    public Font Font { get; } = font;

    public Rune Letter { get; } = letter;

    public float FontSize { get; } = fontSize;

    public float Outline { get; } = outline;
}
