namespace Lib.Ui;

/// <summary>A text colour that styles and labels can share.</summary>
public sealed class FontColor : Component
{
    public Color Color = Color.White;
}
