/*
 * Opens the windows around a purchase as extensions of the UI context, so that different shop
 * pages can share them: the confirmation before it, the message about a missing currency, and the
 * contents of a bought chest.
 */
using App.Data;
using App.Net;
using App.Screens.Units;
using App.Ui;
using Lib.Ui;
using static App.Screens.Shop.ShopBuyConfirmController;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>The windows that open before and after a purchase, whichever page it is made on.</summary>
internal static class ShopDialogs
{
    public static void ConfirmPurchase(this UiContext context, ShopWindowItemCntr cell, ShopType shopType) =>
        context.WindowManager.OpenWindow(ShopBuyConfirmController.WindowName, new ShopBuyConfirmParams(
            cell.Data.Name, cell.Offer, cell.Data.Description, cell.Data.SpritePath, cell.Data.ShopID, shopType));

    /// <summary>
    /// Names just the first shortage, in the order gems, coins, medals. A cost of 10 gems and 500
    /// coins against 5 and 100 names the gems. If none of the three is short, the offer's item
    /// counts as the currency, so it must then be a key of the item data.
    /// </summary>
    public static void NameMissingCurrency(this UiContext context, StoreItem offer, Cost cost)
    {
        var user = context.User;
        var currencyId = cost.Hard > user.HardCurrency ? "STR_SHOP_GEMS"
            : cost.Soft > user.SoftCurrency ? "STR_SHOP_COINS"
            : cost.Medals > user.Medals ? "STR_MEDALS"
            : user.Data.Items[offer.Item].Name;
        UiMessageBox.OpenMessage(null, context.Text("STR_NOT_ENOUGH_MONEY", "currencyType", context.Text(currencyId)));
    }

    /// <summary>
    /// A reply without items opens no window.
    /// </summary>
    public static void ShowChestContents(this UiContext context, BuyShopChestResponse reply)
    {
        var items = reply.Items.ConvertAll(item => KeyValuePair.Create(item.ItemId, item.Amount));
        if (items.Count > 0)
            context.WindowManager.OpenWindow(DisassembleController.WindowName, new DisassembleController.DisassembleData(items));
    }
}
