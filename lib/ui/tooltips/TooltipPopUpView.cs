using Engine.Ui;

namespace Lib.Ui;

/// <summary>A tooltip's label: as wide as its text, unless a line is long enough to need wrapping.</summary>
public sealed class TooltipPopUpView : Component
{
    private const float WrappedWidth = 300;

    public int MaxCharsInRow = 25;
    public Label LblText = null!;

    public void Init(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        if (text.Split('\n').Any(line => line.Length >= MaxCharsInRow))
            LblText.Owner.GetOrAdd<LayoutElement>().PreferredWidth = WrappedWidth;
        LblText.Text = text;
    }
}
