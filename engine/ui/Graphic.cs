using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it catches the pointer, which it does even at alpha 0.</summary>
    public bool TakesHits { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal void Draw(DrawList list, float alpha)
    {
        if (Color.A * alpha > 0 && Transform.Placement is LayoutRect rect)
            Draw(list, rect.Rect, Color.WithAlpha(Color.A * alpha));
    }

    protected abstract void Draw(DrawList list, Rect area, Color color);

    protected override void OnCreate() => this.Rect();
}
