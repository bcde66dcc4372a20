/*
 * Fills the confirmation window from the offer handed to the controller. Each pay button appears
 * only if the offer has a price of its kind, so 100 gems or 20 medals shows both and lets the
 * player choose.
 */
using App.Shell;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Shop;

/// <summary>The confirmation's picture and words, and its two buttons: one for gems, one for any other price.</summary>
public sealed class ShopBuyConfirmView : Window
{
    public CButton BtnBuyByOthers = null!, BtnBuyByGems = null!, BtnBack = null!;
    public Label LblTitle = null!, LblDescription = null!;
    public PriceTag OtherCost = null!, GemsCost = null!;
    public Image ImgIcon = null!;

    public void Init(ShopBuyConfirmController.ShopBuyConfirmParams purchase, UiContext context)
    {
        (LblTitle.Text, LblDescription.Text) = (purchase.Name, purchase.Description);
        if (purchase.IconPath is { } path)
            Root.Instance.AsyncFactory.Ui.GetShopItemIcon(path, sprite => ImgIcon.IfAlive()?.Sprite = sprite, ImgIcon);

        var offer = purchase.StoreItem;
        BtnBuyByGems.Owner.Active = offer.HC > 0;
        // Set even when the offer has no gem price, since the button around it is then hidden.
        GemsCost.Show(Icons.Gems, offer.HC);

        // Null for an id not among the game's items; the tag then shows the count without an icon.
        var item = context.User.Data.Items.GetValueOrDefault(offer.Item);
        BtnBuyByOthers.Owner.Active = offer.ItemAmount > 0 || offer.SC > 0 || offer.Medals > 0;
        // One tag stands for three currencies, so the first price found is shown: item, then
        // coins, then medals.
        if (offer.ItemAmount > 0)
            OtherCost.ShowItem(item?.IconName, context.User.Items.GetValueOrDefault(offer.Item), offer.ItemAmount);
        else if (offer.SC > 0)
            OtherCost.Show(Icons.Gold, offer.SC);
        else
            OtherCost.Show(Icons.Medal, offer.Medals);
    }
}
