/*
 * Carries edge insets as a value that can be added to a content size or taken off an area.
 */
using System.Numerics;

namespace Engine.Ui;

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    /// <summary>
    /// With y up, Min is the lower left corner, so it moves by Left and Bottom.
    /// </summary>
    public Rect Shrink(Rect area) => Rect.FromCorners(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
