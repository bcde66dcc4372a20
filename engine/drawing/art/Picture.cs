using System.Numerics;

namespace Engine.Drawing;

/// <summary>Something that a quad can show: a <see cref="Sprite"/> or a <see cref="Glyph"/>. The host turns it into pixels.</summary>
public abstract class Picture(Vector2 size, Vector2 pivot)
{
    /// <summary>In pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Pivot { get; } = pivot;
}
