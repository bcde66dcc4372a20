/*
 * Fills the trader's pages from the store list that belongs to the page index. A click on a priced
 * offer opens the confirmation window, while a free chest is ordered directly and its contents
 * shown when the reply comes.
 */
using App.Data;
using App.Net;
using App.Ui;
using Lib.Ui.Evt;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>The trader's pages: chests, boosters and special offers.</summary>
public sealed class ShopTraderController : ShopPage
{
    public override void Buy(ShopWindowItemCntr cell)
    {
        if (!cell.Data.IsFree)
        {
            Context.ConfirmPurchase(cell, ShopType.SECRET_TRADER);
        }
        else if (cell.Data.ShopID == ShopLists.Chests)
        {
            Context.User.Actions.BuyShopChest(
                cell.Offer.Value, cell.Offer.Amount, Shop.Reply.Until<BuyShopChestResponse>(reply => OnBuyShopChestsResponse(cell, reply)));
        }
    }

    protected override void Build(int pageIndex)
    {
        // Page 3 counts only while the data has special offers. For any other index the list is
        // null and no goods are added.
        var shopId = pageIndex switch
        {
            1 => ShopLists.Chests,
            2 => ShopLists.Boosters,
            3 when Context.User.Data.StoreItems.ContainsKey(ShopLists.SpecialOffers) => ShopLists.SpecialOffers,
            _ => null,
        };
        if (shopId is not null)
            Offers.AddGoods(shopId, Shop.Buy);
    }

    private void OnBuyShopChestsResponse(ShopWindowItemCntr boughtItem, BuyShopChestResponse reply)
    {
        // The cell may be gone by the time of the reply. If it remains, refreshing looks up the
        // lock on the free chest again, so that the countdown can replace the free price.
        boughtItem.IfAlive()?.Refresh();
        Context.ShowChestContents(reply);
        new Event(Types.FreeChestBought, "").Send();
    }
}
