/*
 * Registers a builder for each shared dialog under the windows path plus the window's name. A
 * builder pairs a controller with a view, hands the controller's methods to the buttons and fills
 * the view's fields through out arguments, so that a controller can later reach its labels and
 * buttons by way of its view. Words and Answers give the dialogs the same text size and button
 * row.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The small windows that every screen shares.</summary>
public sealed class DialogTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + MessageQueue.WindowName, Message);
        catalog.Add(UiPaths.Windows + QuestionController.WindowName, () => Question("STR_DIALOG_QUESTION", "STR_YES", picture: null));
        catalog.Add(UiPaths.Windows + QuestionController.ShortageWindowName,
            () => Question("STR_DIALOG_SHORTAGE", "STR_DIALOG_TO_SHOP", Icons.Bag));
        catalog.Add(UiPaths.Windows + ConfirmationController.WindowName, Confirmation);
        catalog.Add(UiPaths.Windows + QuitController.WindowName, Quit);
        catalog.Add(UiPaths.Windows + "TutorialWindow", Hint);
    }

    /// <summary>
    /// The one button also answers the back key, so going back confirms the message and runs its
    /// action.
    /// </summary>
    private static SceneObject Message() => Kit.Dialog<MessageController, MessageView>("STR_DIALOG_MESSAGE", (message, view) =>
    [
        Words("LblMessage").Link(out view.LblMessage),
        Kit.Button("BtnOK", "STR_OK", Theme.Confirm, message.Confirm).OnBackKey().Link(out view.BtnOK),
    ]);

    /// <summary>
    /// One layout serves both question windows. The shortage window passes Icons.Bag and gets a
    /// picture above its text; the plain one passes null, which leaves a null entry in the list of
    /// children.
    /// </summary>
    private static SceneObject Question(string titleId, string yesId, string? picture) =>
        Kit.Dialog<QuestionController, QuestionView>(titleId, (question, view) =>
        [
            picture is null ? null : Kit.Icon(picture, 84),
            Words("LblQuestion").Link(out view.LblQuestion),
            Answers("STR_CANCEL", question.Cancel, out view.BtnCancel, yesId, question.Confirm, out view.BtnOK),
        ]);

    private static SceneObject Confirmation() =>
        Kit.Dialog<ConfirmationController, ConfirmationView>("STR_DIALOG_QUESTION", (question, view) =>
        [
            Words("LblText").Link(out view.Text),
            Answers("STR_CANCEL", question.Cancel, out view.BtnCancel, "STR_OK", question.Confirm, out view.BtnOK),
        ]);

    private static SceneObject Quit() => Kit.Dialog<QuitController, QuitView>("STR_QUIT_TITLE", (quit, view) =>
    [
        Words("LblText", "STR_QUIT_QUESTION"),
        Answers("STR_QUIT_STAY", quit.Cancel, out view.BtnCancel, "STR_QUIT_CONFIRM", quit.QuitApplication, out view.BtnOK),
    ]);

    /// <summary>
    /// The button gets no handler here because TutorialController adds one in Init. The margin of
    /// 92 keeps the text clear of the button, and the controller reduces it to 17 for a hint
    /// without one.
    /// </summary>
    private static SceneObject Hint() => Kit.Overlay<TutorialController, TutorialView>((hint, view) =>
    [
        Kit.Panel("PnlHint", Skin.Parchment, 620, 190,
            Kit.Body().Filling(new Margins(24, 17, 24, 92)).Link(out view.Text),
            Kit.Button("BtnOK", "STR_OK", Theme.Confirm).Pinned(TextAnchor.LowerCenter, 0, 18).Link(out view.Button))
            .Pinned(TextAnchor.LowerCenter, 0, 40),
    ]).Set<WindowController>(hint => hint.Flags.Add(WindowController.NoBlur)).Set<Window>(view => view.ConsumeAllTouches = false);

    private static SceneObject Words(string name, string? textId = null) =>
        Kit.Text(name, textId, Theme.Body with { Size = 25 }).Sized(Kit.DialogTextWidth, 0);

    /// <summary>
    /// The back key belongs to the refusing button, so going back never accepts.
    /// </summary>
    private static SceneObject Answers(string noId, Action no, out CButton noButton, string yesId, Action yes, out CButton yesButton) =>
        Kit.Row(
            Kit.Button("BtnCancel", noId, Theme.Danger, no).OnBackKey().Link(out noButton),
            Kit.Button("BtnOK", yesId, Theme.Confirm, yes).Link(out yesButton)).Spaced(32);
}
