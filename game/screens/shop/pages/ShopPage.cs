using App.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>One kind of page of the shop window: it fills the window's row and answers the clicks on its cells.</summary>
public abstract class ShopPage : Controller
{
    protected ShopWindowController Shop { get; private set; } = null!;

    protected OfferRow Offers => Shop.ShopView.Offers;

    protected virtual float Spacing => OfferRow.UsualSpacing;

    public void Init(ShopWindowController shop, int pageIndex)
    {
        Shop = shop;
        Offers.SetItemSpacing(Spacing);
        Build(pageIndex);
    }

    public abstract void Buy(ShopWindowItemCntr cell);

    protected abstract void Build(int pageIndex);

    /// <summary>Asks whether to buy an offer with one price, if the player can pay it. The question window makes the purchase.</summary>
    protected void AskToBuy(ShopWindowItemCntr cell, QuestionController.QuestionParams question)
    {
        var cost = Context.User.Data.Utils.GetStoreItemCost(cell.Offer);
        if (!Context.User.CanPay(cost))
        {
            Shop.NotEnoughCurrency(cell.Offer, cost);
            return;
        }

        Context.Ask(question with { LblQuestion = Context.Text("STR_QUESTION_SHOP_BUY", "itemName", cell.Data.Name) });
    }
}
