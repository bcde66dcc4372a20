using Engine.Drawing;

namespace App.Vis;

/// <summary>Holds the sprite on its object at its authored colour, whatever clips and effects do.</summary>
public sealed class ColorForcer : Component
{
    private SpriteRenderer? ren;
    private Color color;

    protected override void OnCreate()
    {
        ren = Get<SpriteRenderer>();
        color = ren?.Color ?? default;
    }

    protected override void OnLateUpdate() => ren?.Color = color;
}
