using Engine.Drawing;

namespace Lib.Ui;

/// <summary>A font, size, line spacing and colour under one name.</summary>
public sealed class FontStyle : Component
{
    public string Name = "";
    public Font Font = Font.SemiBold;
    public int FontSize;
    public float LineSpacing = 1;
    public FontColor Color = null!;
}
