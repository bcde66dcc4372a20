using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>A hint of one text. Without its OK button it lets touches through to the screen below.</summary>
public sealed class TutorialController : WindowController
{
    private const float BottomMarginWithoutButton = 17;

    public override void Init(object? param)
    {
        if (param is not Param hint)
            return;

        var view = Require<TutorialView>();
        Require<CanvasGraphicRaycaster>().Enabled = view.Button.Owner.Active = hint.UseOkButton;
        view.Text.Text = hint.Text;
        view.Button.OnClick.Add(() =>
        {
            CloseWindow();
            hint.OkAction?.Invoke();
        });

        if (!hint.UseOkButton && view.Text.Get<LayoutRect>() is { } text)
            text.OffsetMin = text.OffsetMin with { Y = BottomMarginWithoutButton };
    }

    /// <summary>What a hint window is opened with.</summary>
    public sealed record Param(string Text, bool UseOkButton, Action? OkAction = null);
}
