using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The window that adds a friend, whose form the promo-code window shares.</summary>
public sealed class AddFriendTemplates : ICatalogSection
{
    public void Register(Catalog catalog) =>
        catalog.Add(UiPaths.Windows + "AddFriendWindow", () => Form<AddFriendController, AddFriendView>(
            "STR_ADD_FRIEND_FORM_TITLE", Icons.Friends, "STR_ADD_FRIEND_FORM_HINT", "STR_ADD_FRIEND_FORM_ID", "STR_ADD_FRIEND_FORM_SEND"));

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
}
