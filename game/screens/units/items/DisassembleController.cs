using App.Screens.Shop;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>Shows what a sale or a chest has given. Its button also closes the windows that led to it.</summary>
public sealed class DisassembleController : WindowController
{
    public const string WindowName = "DisassembleWindow";

    private static readonly string[] Openers =
        [QuestionController.WindowName, UnitDetailController.WindowName, ShopBuyConfirmController.WindowName];

    public override void Init(object? param)
    {
        var received = param as DisassembleData ?? throw new ArgumentException("The window needs something to show.", nameof(param));
        var view = Require<DisassembleView>();
        view.SetCoins(received.SC);
        foreach (var (id, count) in received.Items)
        {
            var (item, icon) = (Context.User.Data.Items[id], Resources.Require<Template>(ItemTemplates.IconPath).Instantiate());
            var controller = icon.Require<UnitIconController>();
            controller.AddTooltip(item);
            controller.ShowItem(item);
            controller.SetCount(count);
            view.AddItem(icon);
        }

        // The lesson on levelling starts on the first name.
        view.BtnOK.SetName(received.SC > 0 ? "BtnDisassembleOK" : "BtnChestOK");
        Context.SoundManager.PlaySfx(Theme.RevealSound);
    }

    public void Confirm()
    {
        Array.ForEach(Openers, name => Context.WindowManager.CloseWindow(name, immediately: true));
        CloseWindow();
    }

    /// <summary>Item ids with their counts, in the order shown, and coins.</summary>
    public sealed record DisassembleData(List<KeyValuePair<string, int>> Items, int SC = 0);
}
