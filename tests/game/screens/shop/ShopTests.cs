/*
 * Buys through the trader's shop in the village: coins, boosters, chests and summoning packs, with
 * shortages and refusals in between. A test notes the purse first and compares it with Spent at
 * the end, so paying twice or paying for nothing changes the result. The windows left open are
 * checked as well, because a finished purchase closes its confirmation and a refused one keeps it.
 * Offers that the game data lacks are put into its lists before the page that shows them is
 * opened.
 */
using App.Data;
using App.Screens.Shop;
using Engine.Input;
using Tools.Play;
using static App.Screens.Shop.ShopWindowController;
using static App.Screens.Shop.ShopWindowController.ShopParams;

namespace Tests.Screens.Shop;

public sealed class ShopTests
{
    private const string FreeChest = "ShopItem_ChestShop_NormalChest";

    [Fact]
    public void Coins_and_a_booster_are_paid_once_on_a_double_click_and_kept()
    {
        using var game = ShopSteps.InVillage();
        var (before, freezes) = (game.Purse(), game.User.Items["DeepFreeze"]);
        var bundle = game.Data.StoreItems[ShopLists.Coins][1];
        var booster = game.Data.StoreItems[ShopLists.Boosters].Single(offer => offer.Value == "DeepFreeze");

        // The double clicks on the two confirmations must each buy once.
        game.Click("Caravan_Button").Click("ShopItem_DeepFreeze").Expect($"{booster.SC}").DoubleClick("BtnBuyByOthers").Settle();
        game.Click("BtnBuyCoins").Click("ShopItem_1").DoubleClick("BtnOK").Settle();

        Assert.Equal([WindowName], game.Windows);
        // The bundle brings coins in, so it counts against the price of the booster. With a price
        // of 500 and a bundle of 2000, Spent is -1500.
        Assert.Equal((booster.SC - bundle.Amount, bundle.HC, 0), game.Restart().Spent(before));
        Assert.Equal(freezes + 1, game.User.Items["DeepFreeze"]);
    }

    [Fact]
    public void A_paid_chest_shows_its_contents_and_then_closes_its_confirmation()
    {
        using var game = ShopSteps.InVillage().OpenTrader(tab: 1);
        var (before, items) = (game.Purse(), game.User.Items.Values.Sum());
        // The same chest may be on offer in several amounts, so the pattern picks the single one.
        var chest = game.Data.StoreItems[ShopLists.Chests].Single(offer => offer is { Value: "ChestShop_PremiumChest", Amount: 1 });

        game.Click("ShopItem_" + chest.Value).DoubleClick("BtnBuyByGems").WaitWindow("DisassembleWindow").Click("BtnChestOK");

        Assert.Equal([WindowName], game.Windows);
        Assert.Equal((0, chest.HC, 0), game.Spent(before));
        Assert.True(game.User.Items.Values.Sum() > items);
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(9)]
    public void The_free_chest_counts_down_and_comes_back_in_any_time_zone(int utcOffset)
    {
        using var game = ShopSteps.InVillage(utcOffset).OpenTrader(tab: 1);
        var before = game.Purse();

        // The chest is locked for 6 hours, so moments later 5h 59m remain.
        game.DoubleClick(FreeChest).Click("BtnChestOK").Expect("5h 59m");
        // Skipping 358 of the 360 minutes leaves just under 2, shown as 1m. The restart before it
        // shows that the lock is kept.
        game.Restart().OpenTrader(tab: 1).SkipMinutes(358).Expect(" 1m ");
        Assert.False(game.Has("PnlFreeCost"));
        // This makes 359.5 minutes, and WaitObject sits out the rest until the chest is free
        // again.
        game.SkipMinutes(1.5).WaitObject("PnlFreeCost").Click(FreeChest).WaitWindow("DisassembleWindow");

        Assert.Equal((0, 0, 0), game.Spent(before));
    }

    [Fact]
    public void The_back_key_waits_for_the_reply()
    {
        using var game = ShopSteps.InVillage().OpenTrader(tab: 1);

        // Tap does not wait for the reply, so Escape comes while it is on its way. The chest must
        // still open, and the shop must stay.
        game.Tap(FreeChest).PressKey(Key.Escape).Click("BtnChestOK");

        Assert.Equal([WindowName], game.Windows);
        Assert.Empty(game.Back().Windows);
    }

    [Fact]
    public void A_shortage_buys_nothing_and_one_of_coins_leads_to_the_coin_page()
    {
        using var game = Play.NewPlayer().Open(WindowName, new ShopParams(ShopType.GACHA, PageIndex: 1));
        var before = game.Purse();

        // Goes through three shortages with a poor player: shards on the second gacha page, then
        // an orb on the first tab, then coins. Confirming the last one is what leads to the coin
        // page.
        game.Click("Ancient_Summoning_Orb_Five").Expect("You need more for that: Orb Shard.").Back();
        game.Click("PnlBookmark1").Click("Infused_Summoning_Orb10");
        Assert.Contains("MessageWindow", game.Windows);
        game.Back().Click("BtnBuyCoins").Click("PnlBookmark4").Click("ShopItem_Sapphire").Click("BtnBuyByOthers").Click("BtnOK");

        Assert.Equal([WindowName], game.Windows);
        Assert.Equal(new ShopParams(ShopType.COINS), game.Shop().Shown);
        Assert.Equal((0, 0, 0), game.Spent(before));
    }

    [Fact]
    public void A_refused_purchase_leaves_the_confirmation_open()
    {
        using var game = ShopSteps.InVillage().OpenTrader(tab: 3);
        // The booster page is not showing yet, since tab 3 is the fourth bookmark. Switching to it
        // afterwards lists the new offer.
        game.Data.StoreItems[ShopLists.Boosters].Add(new StoreItem { Type = "Item", Value = "Sapphire", Amount = 7, SC = 1, Order = -1 });

        game.Click("PnlBookmark3").Click("ShopItem_Sapphire").Click("BtnBuyByOthers").WaitWindow("MessageWindow");

        Assert.Contains(ShopBuyConfirmController.WindowName, game.Windows);
    }

    [Fact]
    public void A_pack_with_two_prices_lets_the_player_choose()
    {
        using var game = ShopSteps.InVillage();
        var (before, packs) = (game.Purse(), game.Data.StoreItems[ShopLists.Packs]);
        var pack = packs[1];
        // The pack now costs either its gems or 99 shards. The player holds 50, so paying by
        // shards must fail and paying by gems succeed.
        packs[1] = new() { Type = pack.Type, Value = pack.Value, IconName = pack.Value, HC = pack.HC, Item = "Orb_Shard", ItemAmount = 99 };

        game.Click("GachaTent_Button");
        Assert.Equal($"50/99 {pack.HC}", game.TextOf("PnlMultipleCost"));
        game.Click(pack.Value).Click("BtnBuyByOthers").Expect("You need more for that: Orb Shard.").Back();
        // A paid pack leaves for the gacha scene, and closing that must lead back to the village
        // with no shop window open.
        game.Click("BtnBuyByGems").WaitScene("Gacha").Click("BtnOK").WaitScene("Landing");

        Assert.Empty(game.Windows);
        Assert.Equal((0, pack.HC, 0), game.Spent(before));
    }
}
