using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Text in a rectangle. It takes no hits unless told to.</summary>
public sealed class Label() : Graphic, IPreferredSize
{
    public Label(string? text) : this() => Text = text;

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ??= ""))
                return;

            field = value;
            Revision.Note();
        }
    } = "";

    public Font Font { get; set; } = Font.SemiBold;

    public float FontSize { get; set; } = 20f;

    /// <summary>Text that overflows the rectangle shrinks, down to this size. 0 never shrinks.</summary>
    public float MinFontSize { get; set; }

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool Wrap { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>In pixels; 0 draws none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x2b1a24);

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Hex(0x2b1a24);

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Lines => TextLayout.Of(Text, Style, this.Rect().Size);

    /// <summary>The width on one line; the height at the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var unshrunk = Style with { MinSize = 0 };
            var free = TextLayout.Of(Text, unshrunk).Size;
            var width = this.Rect().Size.X;
            var height = Wrap && width > 0 ? TextLayout.Of(Text, unshrunk, new(width, float.PositiveInfinity)).Size.Y : free.Y;
            return new Vector2(MathF.Ceiling(free.X + 2 * Outline), MathF.Ceiling(height));
        }
    }

    /// <summary>The character before which an input field's caret stands, while it shows.</summary>
    internal int? Caret { get; set; }

    private TextStyle Style =>
        new(Font, FontSize) { Anchor = Anchor, Wrap = Wrap, LineSpacing = LineSpacing, MinSize = MinFontSize, Outline = Outline };

    protected override void Draw(DrawList list, Rect area, Color color)
    {
        var lines = Lines;
        var paint = new TextPaint(color, OutlineColor, Shadow ? ShadowColor : default, ShadowOffset);
        lines.Draw(list, area, Transform.LocalToWorld, paint, Material);
        if (Caret is not { } caret)
            return;

        var line = lines.AreaIn(area);
        var before = TextLayout.Of(Text[..Math.Min(caret, Text.Length)], lines.Style).Size.X;
        list.Add(Sprite.White, new Rect(line.X + before, line.Y, 2, line.Height), Transform.LocalToWorld, color);
    }
}
