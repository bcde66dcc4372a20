/*
 * Registers the login dialog and builds it. Both answer buttons are made without words, because
 * the view's Init chooses them by question; each is therefore linked twice, as a button and as its
 * label. The back key is tied to the cancel button, so on the profile choice it counts as the
 * answer that does not overwrite.
 */
using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The window of the social login.</summary>
public sealed class LoginTemplates : ICatalogSection
{
    private const float AnswerWidth = 250;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + FacebookQuestionController.WindowName, Window);

    private static SceneObject Window() =>
        Kit.Dialog<FacebookQuestionController, FacebookQuestionView>("STR_OPTIONS_LOGIN", (question, view) =>
        [
            Kit.Icon(Icons.Friends, 96),
            Kit.Body().Named("LblQuestion").Sized(Kit.DialogTextWidth, 0).Link(out view.LblQuestion),
            Kit.Small("STR_LOGIN_STAND_IN").Tinted(Theme.Faded).Sized(Kit.DialogTextWidth, 0),
            Kit.Row(
                Kit.Button("BtnCancel", null, Theme.Danger, question.Cancel).Sized(AnswerWidth, Kit.ButtonHeight).OnBackKey()
                    .Link(out view.BtnCancel).Link(out view.LblCancel),
                Kit.Button("BtnOK", null, Theme.Confirm, question.Confirm).Sized(AnswerWidth, Kit.ButtonHeight)
                    .Link(out view.BtnOK).Link(out view.LblOK)).Spaced(24),
        ]);
}
