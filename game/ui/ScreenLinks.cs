using App.Net;
using App.Screens.Units;
using Lib.Ui;

namespace App.Ui;

/// <summary>The ways from the shared dialogs and the menu bar into the screens, each with the parameter that the screen expects.</summary>
internal static class ScreenLinks
{
    public const int CoinsShop = 1, GachaShop = 2;

    public static void OpenShop(this UiContext context, int shopType) => context.WindowManager.OpenWindow("ShopWindow", shopType);

    public static void OpenCrafting(this UiContext context, string itemId) => context.WindowManager.OpenWindow("CraftingWindow", itemId);

    public static void RevealSummons(this UiContext context, SummonUnitsResponse reply) =>
        context.UiManager.LoadScene(RCUiConfig.Scene.Gacha, reply, withTransition: true);

    public static void ShowSaleProceeds(this UiContext context, SellUnitsResponse reply) =>
        context.WindowManager.OpenWindow(
            DisassembleController.WindowName, new DisassembleController.DisassembleData([.. reply.Items], reply.SC));

    public static void AskForSocialLogin(this UiContext context) =>
        context.WindowManager.OpenWindow("FacebookWindow", context.Text("STR_FACEBOOK_FIRST_LOGIN"));
}
