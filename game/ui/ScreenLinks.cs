/*
 * Extension methods on the interface context that open a screen with the parameter type it
 * expects, so callers need not know window names. Most go through the window manager;
 * RevealSummons changes the scene instead.
 */
using App.Net;
using App.Screens.Inventory;
using App.Screens.Shop;
using App.Screens.Social;
using App.Screens.Units;
using Lib.Ui;
using static App.Screens.Shop.ShopWindowController;

namespace App.Ui;

/// <summary>The ways from the shared dialogs and the menu bar into the screens, each with the parameter that the screen expects.</summary>
internal static class ScreenLinks
{
    /// <summary>
    /// Shared by all callers, who pass them to OpenShop. Only BoosterShop names a page index, 2,
    /// within its shop type.
    /// </summary>
    public static readonly ShopParams CoinsShop = new(ShopParams.ShopType.COINS);
    public static readonly ShopParams GachaShop = new(ShopParams.ShopType.GACHA);
    public static readonly ShopParams BoosterShop = new(ShopParams.ShopType.SECRET_TRADER, PageIndex: 2);

    public static void Ask(this UiContext context, QuestionController.QuestionParams question) =>
        context.WindowManager.OpenWindow(QuestionController.WindowName, question);

    /// <summary>A shop that is on top already only turns its page.</summary>
    public static void OpenShop(this UiContext context, ShopParams page)
    {
        // Only the top window is checked, so a shop lying beneath another window is not refreshed
        // and a normal open is requested instead.
        if (context.WindowManager.GetActualWindow() is ShopWindowController shop)
            shop.Refresh(page);
        else
            context.WindowManager.OpenWindow(ShopWindowController.WindowName, page);
    }

    public static void OpenCrafting(this UiContext context, string itemId) =>
        context.WindowManager.OpenWindow(CraftingWindowController.WindowName, itemId);

    /// <summary>
    /// Follows the rules of LoadScene: if another load is running, the request is dropped and
    /// onReturn is dropped with it. The units travel as the scene's data and reach the Gacha
    /// interface through its Init.
    /// </summary>
    public static void RevealSummons(this UiContext context, SummonUnitsResponse reply, Action? onReturn = null) =>
        context.UiManager.LoadScene(RCUiConfig.Scene.Gacha, new GachaSceneController.Param(reply.Units, onReturn), withTransition: true);

    /// <summary>
    /// The spread copies the items into a new collection, so the window does not share the reply's
    /// list.
    /// </summary>
    public static void ShowSaleProceeds(this UiContext context, SellUnitsResponse reply) =>
        context.WindowManager.OpenWindow(
            DisassembleController.WindowName, new DisassembleController.DisassembleData([.. reply.Items], reply.SC));

    public static void AskForSocialLogin(this UiContext context) => context.WindowManager.OpenWindow(
        FacebookQuestionController.WindowName,
        new FacebookQuestionController.QuestionParams(QuestionDefs.FacebookQID.Q_FIRST_LOGIN, context.Text("STR_FACEBOOK_FIRST_LOGIN")));
}
