using Engine.Drawing;
using Engine.Ui;
using Lib.Core;

namespace Lib.Ui;

/// <summary>Gives the label or world text on its object a localised text and a font style.</summary>
public sealed class TextExt : BehaviourGod
{
    /// <summary>Empty for a text that code sets.</summary>
    public string TextId = "";

    /// <summary>Whether <see cref="FontColor"/> is used in place of the style's colour.</summary>
    public bool KeepCustomColor;

    [Authored] private FontStyle? fontStyle;
    [Authored] private FontColor? fontColor;

    public Label? Text => Owner?.Get<Label>();

    public WorldText? TextMesh => Owner?.Get<WorldText>();

    public FontStyle? FontStyle
    {
        get => fontStyle;
        set => SetFontStyle(value);
    }

    public FontColor? FontColor
    {
        get => fontColor;
        set => SetFontColor(value);
    }

    public void SetText(string? text)
    {
        Text?.Text = text ?? "";
        TextMesh?.Text = text ?? "";
    }

    public void ClearText() => SetText(TextId = "");

    public void SetFontStyle(FontStyle? style)
    {
        fontStyle = style;
        if (style is null)
            return;

        if (Text is { } label)
            (label.Font, label.FontSize, label.LineSpacing) = (style.Font, style.FontSize, style.LineSpacing);
        if (TextMesh is { } mesh)
            (mesh.Font, mesh.FontSize, mesh.LineSpacing) = (style.Font, style.FontSize, style.LineSpacing);
        SetFontColor(fontColor);
    }

    public void SetFontColor(FontColor? color)
    {
        fontColor = color;
        if ((KeepCustomColor ? color : fontStyle?.Color) is not { } chosen)
            return;

        Text?.Color = chosen.Color;
        TextMesh?.Color = chosen.Color;
    }

    public void RefreshFontStyle() => SetFontStyle(fontStyle);

    /// <summary>The factory sees neither hidden panels nor list rows, so a text that is still blank resolves itself.</summary>
    protected override void OnCreate()
    {
        if (TextId != "" && string.IsNullOrEmpty(Text?.Text ?? TextMesh?.Text) && UiContext.Current is { } context)
            SetText(context.Text(TextId));
    }
}
