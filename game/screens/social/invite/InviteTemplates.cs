/*
 * Registers the invite window under the name that opens it, and builds it from a column with the
 * hint and the send button beside a panel that starts without rows. The address row is a separate
 * template, handed to the controller, which instantiates it once per address. Link and Ref store
 * the built parts in the view's fields, which is how the controller reaches them.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The window of e-mail invites.</summary>
public sealed class InviteTemplates : ICatalogSection
{
    private const int LongestAddress = 80;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + EmailInviteController.WindowName, Window);

    private static SceneObject Window() => Kit.Window<EmailInviteController, EmailInviteView>("STR_INVITE_TITLE", 940, 540, (form, view) =>
    [
        Kit.Column(
            Kit.Icon(MailboxTemplates.Postman, 190),
            Kit.Small("STR_INVITE_HINT").Sized(270, 0),
            Kit.Button("BtnSendInvite", "STR_ADD_FRIEND_FORM_SEND", Theme.Confirm, form.SendInvitation).Link(out view.BtnSendInvite))
            .Spaced(16).Pinned(TextAnchor.MiddleLeft, 6),
        Kit.Column().Named("PnlAddresses").On(Skin.Inset).Spaced(4).Padded(new Margins(0, 20, 0, 0)).Aligned(TextAnchor.UpperCenter)
            .Pinned(TextAnchor.MiddleRight).Sized(566, 436).Ref(out view.MainPanelRT),
        Kit.CloseButton(() => form.CloseWindow()).Link(out view.BtnBack),
    ]).Set<EmailInviteController>(form => form.InputFieldRes = AddressRow());

    /// <summary>
    /// The input and the remove button get no handlers here, because the controller wires them for
    /// each row it creates. The warning stays hidden until a check fails.
    /// </summary>
    private static SceneObject AddressRow() =>
        Kit.Widget<EmailInputFieldController, EmailInputFieldView>("InputFieldEmail", 526, 78, (_, view) =>
        [
            Kit.Input("InputEmail", "STR_INVITE_ADDRESS", 466, LongestAddress).Pinned(TextAnchor.UpperLeft).Link(out view.InputEmail),
            Kit.RoundButton("BtnRemove", Icons.Minus, Theme.Danger, size: 48).Pinned(TextAnchor.UpperRight).Link(out view.BtnRemove),
            Kit.Small().Named("LblWrongEmail").Tinted(Color.Red).Pinned(TextAnchor.LowerLeft, 14, 3).Hidden().Link(out view.LblWrongEmail),
        ]);
}
