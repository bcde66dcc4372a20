/*
 * Fills a row with the arena's goods and sends a click on any of them to the purchase
 * confirmation. OnCreate requests the pictures, while Init builds the cells and then marks the tab
 * as initialised.
 */
using App.Data;
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>The arena window's shop tab, where medals are spent.</summary>
public sealed class PvpShopController : Controller
{
    public OfferRow Offers = null!;

    public bool IsInitialized { get; private set; }

    public override void Init()
    {
        Offers.AddGoods(ShopLists.Arena, Buy);
        Offers.SetScrollBar();
        IsInitialized = true;
    }

    public void Buy(ShopWindowItemCntr cell) => Context.ConfirmPurchase(cell, ShopType.PVP);

    protected override void OnCreate()
    {
        var data = Context.User.Data;
        // Requested without a callback, as there is no cell to receive them here. Offers without a
        // picture path are dropped.
        foreach (var path in data.StoreItems[ShopLists.Arena].Select(offer => ShopIcons.OfOffer(offer, data)).OfType<string>())
            Root.Instance.AsyncFactory.Ui.GetShopItemIcon(path, null);
    }
}
