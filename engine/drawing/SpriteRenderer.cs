/*
 * Hands the sprite's rectangle, in world units round its pivot, to the draw list together with the
 * object's matrix; without a sprite it draws nothing.
 */
using Engine.Assets;

namespace Engine.Drawing;

/// <summary>Draws one sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer() : Renderer
{
    public SpriteRenderer(Sprite? sprite, int order = 0) : this() => (Sprite, SortingOrder) = (sprite, order);

    public SpriteRenderer(string path, int order = 0) : this(Resources.Load<Sprite>(path), order) { }

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override void Draw(DrawList list)
    {
        // Reads SharedMaterial because reading Material would give the renderer its own copy.
        if (Sprite is { } sprite)
            list.Add(sprite, sprite.Bounds, Transform.LocalToWorld, Color, SharedMaterial);
    }
}
