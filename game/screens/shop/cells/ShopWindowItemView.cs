/*
 * Draws an offer from its ShopItemData: words, picture, and one of four ways to show the price.
 * Init chooses the price panel, then fills either the pair of tags or the single one. The cell's
 * controller calls it again whenever the offer is refreshed or its countdown ends, so each call
 * sets the panels anew. Parts that a template may omit are nullable and skipped when absent.
 */
using App.Shell;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Shop;

/// <summary>Draws a shop cell. A template leaves out the parts that its kind of offer never needs.</summary>
public sealed class ShopWindowItemView : Component
{
    private static readonly Color MonthlyColor = Color.FromBytes(255, 223, 124);

    public CButton BtnWhole = null!;
    public Label LblName = null!, LblAmount = null!;
    public Image ImgIcon = null!;
    public SceneObject PnlCost = null!;
    public PriceTag Cost = null!;

    public SceneObject? PnlMultipleCost, PnlFreeCost, PnlLocalizeCost;
    public PriceTag? MultipleCostUp, MultipleCostDown;
    public Label? LblLocalizeCost, LblCountdown;
    public OrbDisplay? Orb;

    /// <summary>
    /// Settled by Init, so it is meaningful only after that. The summon page reads it to choose
    /// between the confirmation window and a plain question.
    /// </summary>
    public bool HasMultipleCost { get; private set; }

    public void Init(ShopItemData data, UiContext context)
    {
        if (data.Type == ShopItemData.ItemType.GACHA)
            Orb?.Show(data);
        (LblName.Text, LblAmount.Text) = (data.Name, data.Description);
        // An offer without a path keeps whatever picture the template gave it.
        if (data.SpritePath is { } path)
            Root.Instance.AsyncFactory.Ui.GetShopItemIcon(path, sprite => ImgIcon.IfAlive()?.Sprite = sprite, ImgIcon);

        // Counts the currencies with a price above zero: 50 medals and 100 gems make two, so both
        // are shown if the template has the panel for it. Without that panel the offer is drawn
        // with a single price.
        int[] prices = [data.Medals, data.SC, data.HC, data.ItemCostAmount];
        HasMultipleCost = PnlMultipleCost is not null && prices.Count(price => price > 0) > 1;
        // Free comes first, then the platform store's price text, then the game's currencies. The
        // four panels follow from this, so no two of them show together.
        var costsCurrency = data is { IsFree: false, Price: "" };
        PnlFreeCost?.Active = data.IsFree;
        PnlLocalizeCost?.Active = !data.IsFree && !costsCurrency;
        PnlMultipleCost?.Active = costsCurrency && HasMultipleCost;
        PnlCost.Active = costsCurrency && !HasMultipleCost;
        LblLocalizeCost?.Text = data.Price;

        // An offer without an item cost looks up an id the player does not hold and gets 0.
        var held = context.User.Items.GetValueOrDefault(data.ItemCostId);
        if (HasMultipleCost)
            SetMultipleCost(data, held);
        else
            SetSingleCost(data, held);
    }

    public void SetCountdown(string text) => LblCountdown?.Text = text;

    /// <summary>An offer that can be free shows no description, whether it is counting or not.</summary>
    public void ShowCountdown(bool show)
    {
        LblCountdown?.Owner.Active = show;
        LblAmount.Owner.Active = false;
    }

    public void SetMonthlyCartColor() => BtnWhole.Require<Image>().Color = MonthlyColor;

    /// <summary>
    /// The upper tag takes the first price found among item, coins and medals; the lower one is
    /// kept for gems and hidden when there are none.
    /// </summary>
    private void SetMultipleCost(ShopItemData data, int held)
    {
        if (data.ItemCostAmount > 0)
            MultipleCostUp?.ShowItem(data.ItemCostIconId, held, data.ItemCostAmount);
        else if (data.SC > 0)
            MultipleCostUp?.Show(Icons.Gold, data.SC);
        else
            MultipleCostUp?.Show(Icons.Medal, data.Medals);
        MultipleCostDown?.Show(Icons.Gems, data.HC);
        MultipleCostDown?.Owner.Active = data.HC > 0;
    }

    /// <summary>
    /// The first price above zero wins, in the order coins, gems, medals, item. With none, as for a
    /// gem package, the tag is left untouched.
    /// </summary>
    private void SetSingleCost(ShopItemData data, int held)
    {
        if (data.SC > 0)
            Cost.Show(Icons.Gold, data.SC);
        else if (data.HC > 0)
            Cost.Show(Icons.Gems, data.HC);
        else if (data.Medals > 0)
            Cost.Show(Icons.Medal, data.Medals);
        else if (data.ItemCostAmount > 0)
            Cost.ShowItem(data.ItemCostIconId, held, data.ItemCostAmount);
    }
}
