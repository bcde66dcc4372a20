/*
 * Registers the windows for adding and finding a friend. Form lays out a generic window with one
 * input, which other sections can reuse with their own controller, view and texts. Finder lays out
 * a search row above a list of cards.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The windows that add and find a friend. The promo-code window shares the first one's form.</summary>
public sealed class AddFriendTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        // The five ids are, in order, the title, icon, hint, placeholder and caption of the send
        // button.
        catalog.Add(UiPaths.Windows + AddFriendController.AddFriendWindow, () => Form<AddFriendController, AddFriendView>(
            "STR_ADD_FRIEND_FORM_TITLE", Icons.Friends, "STR_ADD_FRIEND_FORM_HINT", "STR_ADD_FRIEND_FORM_ID", "STR_ADD_FRIEND_FORM_SEND"));
        catalog.Add(UiPaths.Windows + FindFriendController.WindowName, Finder);
    }

    /// <summary>
    /// The constraints let a subclass of the controller and of the view share this layout.
    /// SendRequestClick is virtual, so the button runs the subclass's override without any change
    /// here. The view's fields must be linked in this builder, since the controller's Init already
    /// uses the input and the result label.
    /// </summary>
    public static SceneObject Form<TController, TView>(string titleId, string icon, string hintId, string placeholderId, string sendId)
        where TController : AddFriendController, new()
        where TView : AddFriendView, new() => Kit.Window<TController, TView>(titleId, 680, 470, (form, view) =>
        [
            Kit.Column(
                Kit.Icon(icon, 96),
                Kit.Body(hintId).Sized(580, 40),
                Kit.Input("InputAccoundID", placeholderId, 480).Link(out view.InputAccoundID),
                Kit.Body().Named("LblResult").Sized(580, 34).Set<Label>(label => label.ShadowColor = Color.White).Link(out view.LblResult),
                Kit.Button("BtnAddFriend", sendId, Theme.Confirm, form.SendRequestClick).Link(out view.BtnAddFriend)),
            Kit.CloseButton(() => form.CloseWindow()).Link(out view.BtnBack),
        ]);

    /// <summary>
    /// The list's margin of 76 leaves room for the row pinned along the top. The cards come from
    /// the same holder as on the friends page, so both lists look alike.
    /// </summary>
    private static SceneObject Finder() =>
        Kit.Window<FindFriendController, FindFriendView>("STR_FIND_FRIEND_TITLE", 900, 580, (form, view) =>
        [
            Kit.Row(
                Kit.Input("InputNickname", "STR_FIND_FRIEND_NAME", 300).Link(out view.InputNickname),
                Kit.Input("InputNumber", "STR_ADD_FRIEND_FORM_ID", 280).Link(out view.InputNumber),
                Kit.IconButton("BtnFind", Icons.Search, "STR_FIND_FRIEND", Theme.Confirm).Link(out view.BtnFind))
                .Pinned(TextAnchor.UpperCenter),
            Kit.ScrollList("PnlFound").On(Skin.Inset).Filling(new Margins(0, 76, 0, 0)).Link(out view.FriendsScroll),
            Kit.CloseButton(() => form.CloseWindow()).Link(out view.BtnBack),
        ]).Set<FindFriendController>(form => form.FriendCardParrentRes = FriendTemplates.CardHolder());
}
