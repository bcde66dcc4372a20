using App.Data;
using Lib.Ui;
using static App.Ui.MessageController;

namespace App.Ui;

/// <summary>Lets any code, with or without a window of its own, tell the player something.</summary>
public static class UiMessageBox
{
    private static UiContext Context => UiContext.Current ?? throw new InvalidOperationException("The interface is not running.");

    /// <summary>Opens above every other window. A message with an action stays through scene loads until it is confirmed.</summary>
    public static void OpenMessage(
        string? title, string? message, Action? onConfirm = null, bool closeImmediately = false, FontType fontType = FontType.NORMAL)
    {
        Context.UiManager.Messages.Show(new MessageParams
        {
            Title = title,
            Message = message,
            OnConfirmClick = onConfirm,
            CloseImmediately = closeImmediately,
            FontType = fontType,
        });
    }

    /// <summary>For coins, offers the shop. A price with gems gives a plain message and runs no handler.</summary>
    public static void OpenNotEnoughResources(Cost cost, Action? onConfirm = null, Action? onCancel = null)
    {
        if (cost.Hard > 0)
        {
            Context.UiManager.Messages.Show(new MessageParams { Message = Context.Text("STR_WARNING_NOT_ENOUGH_GEMS") }, inFront: false);
            return;
        }

        Context.WindowManager.OpenWindow(QuestionController.ShortageWindowName, new QuestionController.QuestionParams
        {
            ID = QuestionDefs.QuestionID.Q_NOT_ENOUGH_RESOURCES,
            LblQuestion = Context.Text("STR_WARNING_NOT_ENOUGH_COINS"),
            OnConfirm = onConfirm ?? (() => Context.OpenShop(ScreenLinks.CoinsShop)),
            OnCancel = onCancel,
        });
    }
}
