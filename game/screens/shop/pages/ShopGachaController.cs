/*
 * Lists the summon packs whose type matches the page and starts their purchase. Build describes
 * each pack for its cell, including whether the player can pay for it at that moment. Buy then
 * takes one of three routes: a free pack is summoned at once, one with several prices goes to the
 * confirmation window, and one with a single price to a question. Only the free route gets its
 * reply here.
 */
using App.Data;
using App.Net;
using App.Shell;
using App.Tutorials;
using App.Ui;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace App.Screens.Shop;

/// <summary>The two pages of summon packs: those for gems or medals, and those for shards.</summary>
public sealed class ShopGachaController : ShopPage
{
    protected override float Spacing => 40;

    /// <summary>
    /// These names are also the filter for Build: a pack appears on the page whose name equals its
    /// type. Changing one here without the data empties the page.
    /// </summary>
    public static string GetPageName(int pageIndex) => pageIndex switch
    {
        0 => "Crystals",
        1 => "Shards",
        _ => "",
    };

    public override void Buy(ShopWindowItemCntr cell)
    {
        // Free is tested first, because a pack that is free for now still carries its usual
        // prices.
        if (cell.Data.IsFree)
            Context.User.Actions.SummonUnits(cell.Data.ID, payWithGems: false, Shop.Reply.Until<SummonUnitsResponse>(OnSummonUnitResponse));
        else if (cell.HasMultipleCost)
            Context.ConfirmPurchase(cell, ShopType.GACHA);
        else
            AskToBuy(cell, new() { ID = QuestionDefs.QuestionID.Q_SHOP_BUY_GACHA, Sparam1 = cell.Data.ID, Bparam1 = cell.Data.HC > 0 });
    }

    protected override void Build(int pageIndex)
    {
        foreach (var pack in Context.User.Data.StoreItems[ShopLists.Packs].Where(pack => pack.Type == GetPageName(pageIndex)))
            Offers.AddItem(CellTemplates.Pack, Describe(pack), pack, buttonName: pack.Value, Shop.Buy);
        Offers.SortItems();
    }

    private ShopItemData Describe(StoreItem pack)
    {
        var data = Context.User.Data;
        // A pack must have its summon entry, or this lookup throws. The cost item below may be
        // missing, which only leaves the price without an icon.
        var summon = data.SummonItems[pack.Value];
        return new ShopItemData
        {
            Type = ShopItemData.ItemType.GACHA,
            ID = pack.Value,
            Name = Context.Text(summon.Name),
            Description = Context.Text(summon.Description, "min", $"{summon.MinStar}", "max", $"{summon.MaxStar}"),
            HC = pack.HC,
            Medals = pack.Medals,
            ItemCostId = pack.Item,
            ItemCostAmount = pack.ItemAmount,
            ItemCostIconId = data.Items.GetValueOrDefault(pack.Item)?.IconName,
            SpritePath = $"{ShopIcons.Folder}{pack.Value}_Pack",
            IconName = pack.IconName,
            CanPay = Context.User.CanPay(data.Utils.GetStoreItemCost(pack)),
            Order = pack.Order,
            GachaStars = summon.MaxStar,
        };
    }

    /// <summary>The lesson on the free orb has closed the window by now, so this touches none of its parts.</summary>
    private void OnSummonUnitResponse(SummonUnitsResponse reply)
    {
        Action? onReturn = null;
        // Only an unfinished tutorial is moved on, and only then does the player's return lead to
        // the request for notification permission. Otherwise the reveal gets no follow-up.
        if (Context.UiManager.Tutorial is { TutorialFinished: false } tutorial)
        {
            tutorial.FinishTutorialPart(RCTutorial.FreeGachaMap, RCTutorial.FreeGacha);
            onReturn = () => Root.Instance.NotificationManager.PromptForNotificationPermission(NotificationManager.PromptReason.DailyGacha);
        }

        Context.RevealSummons(reply, onReturn);
    }
}
