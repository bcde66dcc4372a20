using System.Text;

namespace Engine.Drawing;

/// <summary>A weight of the game's one typeface.</summary>
public sealed class Font
{
    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>In ems. Capitals are centred in their line, so that a label sits in the middle of its button.</summary>
    public const float CapHeight = 0.714f;

    private Font(string name) => Name = name;

    public static Font ExtraBold { get; } = new(nameof(ExtraBold));

    public static Font SemiBold { get; } = new(nameof(SemiBold));

    public string Name { get; }

    public override string ToString() => Name;
}

/// <summary>In ems: how far the pen moves on, and the box around the ink, from the pen's place on the baseline with y up.</summary>
public readonly record struct GlyphMetrics(float Advance, Rect Ink);

/// <summary>Measures letters; the host provides it. Without one, every letter has an average size.</summary>
public interface IFontMetrics
{
    GlyphMetrics Measure(Font font, Rune letter);
}
