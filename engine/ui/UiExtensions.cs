using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Short ways to an object's rectangle.</summary>
public static class UiExtensions
{
    /// <summary>The object's rectangle; it is given one if it has none.</summary>
    public static LayoutRect Rect(this SceneObject self) => self.Transform.Placement as LayoutRect ?? self.Add<LayoutRect>();

    /// <inheritdoc cref="Rect(SceneObject)"/>
    public static LayoutRect Rect(this Component self) => self.Owner.Rect();

    public static SceneObject Sized(this SceneObject self, float width, float height)
    {
        self.Rect().SizeDelta = new Vector2(width, height);
        return self;
    }

    /// <inheritdoc cref="LayoutRect.Fill"/>
    public static SceneObject Filling(this SceneObject self, Margins inset = default) => self.Rect().Fill(inset).Owner;

    /// <summary>Hangs a corner, edge or the middle of the object on the same point of its parent, moved by (x, y) with y up.</summary>
    public static SceneObject Pinned(this SceneObject self, TextAnchor point, float x = 0, float y = 0) =>
        self.Rect().Pin(point.Fraction()).Owner.At(x, y);

    /// <summary>From (0, 0) for the lower left to (1, 1) for the upper right.</summary>
    public static Vector2 Fraction(this TextAnchor point) => new((int)point % 3 / 2f, 1 - (int)point / 3 / 2f);
}
