using System.Numerics;

namespace Engine.Drawing;

/// <summary>Where text sits in its box.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>All that decides where letters go. Lengths are in pixels.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    public TextAnchor Anchor { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>A factor on the font's line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Text that overflows its box shrinks, down to this size. 0 never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }
}

/// <summary>The colours of a text. The fill's alpha fades the outline and the shadow with it.</summary>
public readonly record struct TextPaint(Color Fill, Color Outline = default, Color Shadow = default, Vector2 ShadowOffset = default);
