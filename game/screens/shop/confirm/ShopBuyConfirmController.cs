using App.Data;
using App.Net;
using App.Ui;
using Lib.Ui;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>Shows an offer once more, with a button for each way to pay, and makes the purchase.</summary>
public sealed class ShopBuyConfirmController : WindowController
{
    public const string WindowName = "ShopBuyConfirmWindow";

    private ShopBuyConfirmParams purchase = null!;

    // Outlasts the reply, which may come between the two clicks of a double click.
    private bool ordered;

    private ShopBuyConfirmView Parts => Require<ShopBuyConfirmView>();

    public override void Init(object? param)
    {
        purchase = param as ShopBuyConfirmParams ?? throw new ArgumentException("There is no offer to confirm.", nameof(param));
        Parts.Init(purchase, Context);
    }

    public void Buy(bool byGems)
    {
        if (ordered)
            return;

        var offer = purchase.StoreItem;
        var cost = byGems ? new Cost() : Context.User.Data.Utils.GetStoreItemCost(offer);
        cost.Hard = byGems ? offer.HC : 0;
        if (Context.User.CanPay(cost))
            Order(offer, byGems);
        else if (Context.WindowManager.GetWindow(ShopWindowController.WindowName) is ShopWindowController shop)
            shop.NotEnoughCurrency(offer, cost);
        else
            Context.NameMissingCurrency(offer, cost);
    }

    private void Order(StoreItem offer, bool byGems)
    {
        var actions = Context.User.Actions;
        switch (purchase.ShopType)
        {
            case ShopType.GACHA:
                actions.SummonUnits(offer.Value, byGems, Reply<SummonUnitsResponse>(OnSummonUnitResponse));
                break;

            case ShopType.SECRET_TRADER or ShopType.PVP when purchase.ShopID == ShopLists.Chests:
                actions.BuyShopChest(offer.Value, offer.Amount, Reply<BuyShopChestResponse>(OnBuyShopChestsResponse));
                break;

            case ShopType.SECRET_TRADER or ShopType.PVP:
                var order = new ShopItemList(purchase.ShopID);
                order.Add(offer, 1);
                actions.BuyItems(order, Reply<EmptyResponse>(_ => CloseWindow()));
                break;
        }
    }

    private Action<T> Reply<T>(Action<T> onSuccess) where T : ActionResponse
    {
        ordered = true;
        return new ReplyWait(Context, Parts.BtnBack).Until(onSuccess, onRefusal: () => ordered = false);
    }

    private void OnSummonUnitResponse(SummonUnitsResponse reply)
    {
        CloseWindow(immediately: true);
        Context.WindowManager.CloseWindow(ShopWindowController.WindowName, immediately: true);
        Context.RevealSummons(reply);
    }

    /// <summary>This window stays open behind the contents, whose window closes it.</summary>
    private void OnBuyShopChestsResponse(BuyShopChestResponse reply)
    {
        ordered = reply.Items.Count > 0;
        Context.ShowChestContents(reply);
    }

    /// <summary>The offer to confirm. Its words are already localised, and a summon pack has no store list id.</summary>
    public sealed record ShopBuyConfirmParams(
        string Name, StoreItem StoreItem, string Description, string? IconPath, string ShopID, ShopType ShopType);
}
