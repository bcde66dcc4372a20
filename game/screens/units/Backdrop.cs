using Engine.Drawing;

namespace App.Screens.Units;

/// <summary>The world of a scene that is one still picture.</summary>
internal static class Backdrop
{
    private const int Order = -30000;

    public static SceneObject Of(string sprite) => new("Backdrop",
        new SpriteRenderer(sprite, Order),
        new SceneObject("Camera", new Camera { ClearMode = ClearMode.Color, CullingMask = Layers.Mask(Layers.Default) })
        {
            Tag = Camera.MainTag,
        });
}
