using Engine.Drawing;
using Engine.Input;

namespace Lib.Vis;

// What lies over what. Touching edges overlap.
public static partial class Utils
{
    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    /// <summary>Asks for the mouse and every finger, which on a desktop are one and the same.</summary>
    public static bool IsPointerOverSceneObject2() => IsPointerOverUIObject();

    public static bool IsOverlap(Rectangle2 rectA, IStreamedSprite pair)
    {
        var placed = pair.Ren.Transform;
        return rectA.IsOverlap(new(placed.Position.XY(), Vector2.Abs(pair.Size * placed.WorldScale) / Sprite.PixelsPerUnit));
    }

    public static bool IsOverlap(Vector2 centerA, Vector2 sizeA, IStreamedSprite pair) => IsOverlap(new Rectangle2(centerA, sizeA), pair);

    public static bool IsOverlap(Vector2 centerA, Vector2 sizeA, Vector2 centerB, Vector2 sizeB) =>
        new Rectangle2(centerA, sizeA).IsOverlap(new(centerB, sizeB));
}
