namespace Lib.Ui.Rsl;

/// <summary>Gives a <see cref="TextExt"/> its localised text and its style.</summary>
public sealed class TextResolver : IResolver
{
    public void Resolve(Component component, UiContext context)
    {
        var text = (TextExt)component;
        if (text.TextId != "")
            text.SetText(context.Text(text.TextId));
        text.RefreshFontStyle();
    }
}
