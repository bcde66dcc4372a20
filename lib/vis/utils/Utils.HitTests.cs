using Engine.Drawing;

namespace Lib.Vis;

// What lies over what. Touching edges overlap.
public static partial class Utils
{
    public static bool IsOverlap(Rectangle2 rectA, IStreamedSprite pair) =>
        rectA.IsOverlap(new(pair.Ren.Transform.Position.XY(), Vector2.Abs(pair.Size * pair.Ren.Transform.WorldScale) / Sprite.PixelsPerUnit));

    public static bool IsOverlap(Vector2 centerA, Vector2 sizeA, IStreamedSprite pair) => IsOverlap(new Rectangle2(centerA, sizeA), pair);

    public static bool IsOverlap(Vector2 centerA, Vector2 sizeA, Vector2 centerB, Vector2 sizeB) =>
        new Rectangle2(centerA, sizeA).IsOverlap(new(centerB, sizeB));
}
