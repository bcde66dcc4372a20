using System.Numerics;

namespace Engine.Drawing;

/// <summary>Text in the world, anchored on its object. Sizes are in sprite pixels; by default it is white with an ink outline.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.ExtraBold;

    public float FontSize { get; set; } = 32f;

    public float LineSpacing { get; set; } = 1f;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Lines break at this width; 0 never breaks.</summary>
    public float WrapWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Outline { get; set; } = 3f;

    public Color OutlineColor { get; set; } = Color.Hex(0x2b1a24);

    public override Rect Bounds => Layout.AreaIn(default).Transformed(PixelsToWorld);

    private TextLayout Layout => TextLayout.Of(
        Text,
        new TextStyle(Font, FontSize) { Anchor = Anchor, Wrap = true, LineSpacing = LineSpacing, Outline = Outline },
        new Vector2(WrapWidth, 0));

    private Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Transform.LocalToWorld;

    protected override void Draw(DrawList list) =>
        Layout.Draw(list, default, PixelsToWorld, new TextPaint(Color, OutlineColor), SharedMaterial);
}
