/*
 * Turns each coin bundle of the store list into a cell priced in gems. A click goes through the
 * shop window to Buy, which asks the player first if the gems suffice.
 */
using App.Data;
using App.Shell;
using App.Ui;

namespace App.Screens.Shop;

/// <summary>The page that sells coins for gems.</summary>
public sealed class ShopCoinsController : ShopPage
{
    public override void Buy(ShopWindowItemCntr cell) =>
        AskToBuy(cell, new() { ID = QuestionDefs.QuestionID.Q_SHOP_BUY_COINS, Sparam1 = $"{cell.Offer.Amount}" });

    protected override void Build(int pageIndex)
    {
        foreach (var (index, bundle) in Context.User.Data.StoreItems[ShopLists.Coins].Index())
        {
            // The id is the bundle's place in the unsorted list, so the first is "0" and its
            // button "ShopItem_0", wherever sorting puts the cell.
            var data = new ShopItemData
            {
                Type = ShopItemData.ItemType.TREASURE,
                ID = $"{index}",
                Name = Context.Text(bundle.Value),
                Description = $"{bundle.Amount}x",
                HC = bundle.HC,
                SpritePath = ShopIcons.Folder + bundle.IconName,
                Order = bundle.Order,
            };
            Offers.AddItem(CellTemplates.Treasure, data, bundle, $"ShopItem_{index}", Shop.Buy);
        }

        Offers.SortItems();
    }
}
