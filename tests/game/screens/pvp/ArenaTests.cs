/*
 * Plays the arena window: choosing and fighting rivals, the rankings, the season and the medal
 * shop. ShopSteps supplies the rich player in the village and the purse arithmetic, and ArenaSteps
 * trains the team so that the fight is won. Purse, prices and rivals are noted before an action
 * and compared afterwards, in some cases after a restart. The order of steps counts, since the
 * season and the local ranking open up only with the first battle.
 */
using App.Data;
using App.Screens.Pvp;
using App.User;
using Engine.Input;
using Tests.Screens.Shop;
using Tools.Play;

namespace Tests.Screens.Pvp;

public sealed class ArenaTests
{
    private const string Rankings = "PnlBookmark2", Season = "PnlBookmark3", MedalShop = "PnlBookmark4";

    [Fact]
    public void A_league_fight_pays_moves_the_rankings_and_joins_a_season_that_ends_with_a_prize()
    {
        // The clock is 11 hours off UTC, so a countdown that mixed up local and universal time
        // would show the wrong hours.
        using var game = ShopSteps.InVillage(utcOffset: 11);
        var (medals, league) = (game.User.Medals, game.Data.Utils.GetLeague(0));
        game.Click("Board_Button").Click(Season).Expect("Fight a battle to join").Click(Rankings).Click("BtnLocal").Expect("first battle");

        var opponent = Opponents(game.Click("PnlBookmark1"))[0];
        game.OutgrowRivals();
        game.Click("BtnFight_" + opponent.Id).Expect($"#{opponent.Id}").Click("BtnFight").Fight().CollectRewards();
        game.Click("BtnContinue").WaitWindow(PvpWindowController.WindowName);

        Assert.Equal(medals + league.MedalReward, game.User.Medals);
        Assert.True(game.User.Trophies > 0);
        Assert.Equal($"{game.User.Trophies}", game.TextOf("PnlBanner/PnlTrophies"));
        game.Click(Rankings).Click("BtnFriends");
        // The player's own row is told by its background, the only one that is not white. Single
        // fails if there is none or more than one.
        var ownRow = game.Stage.FindAll<LeaderboardItemView>().Single(row => row.ImgBg.Color != Color.White);
        Assert.Equal(($"#{game.User.Id}", $"{game.User.Trophies}"), (ownRow.LblAccountId.Text, ownRow.LblTrophies.Text));

        // Both times are in UTC. Hours is the hour part alone, so 2 days and 5 hours gives 5,
        // whereas TotalMinutes below covers the whole span.
        var left = game.User.PvpSeasonEnd - game.Clock.GetUtcNow().UtcDateTime;
        game.Restart().Click("Board_Button").Click(Season).Expect($"{left.Hours}h");
        // The skip leaves 30 minutes less the moments already played, hence 29m, and the next 30
        // minutes pass the end. The restart then brings the prize letter.
        game.SkipMinutes(left.TotalMinutes - 30).Expect("29m ").SkipMinutes(30).Expect("The season has ended.").Restart();

        var prize = game.User.Inbox.Messages.Values.OfType<RewardMessage>().Single(letter => letter.Text == "STR_MAIL_SEASON_REWARD");
        Assert.True(prize.Reward.Medals >= game.Data.SeasonRewards[league.League].MinAmount.Medals);
        // The new season starts from the trophies the player holds now.
        Assert.Equal(game.User.Trophies, game.User.InitialTrophies);
    }

    [Fact]
    public void New_rivals_cost_coins_and_without_coins_the_old_ones_stay()
    {
        using var game = Play.NewPlayer().Open(PvpWindowController.WindowName);
        var (before, first, price) = (game.Purse(), OpponentIds(game), game.Data.Utils.GetPvpRefreshCost(game.User));

        game.Click("BtnExchangeOpponent");
        Assert.Equal((price, 0, 0), game.Spent(before));
        Assert.NotEqual(first, OpponentIds(game));

        // This buys until the purse holds less than the price, so the next click is sure to be
        // refused and must leave the three rivals as they are.
        while (game.User.SoftCurrency >= price)
            game.Click("BtnExchangeOpponent");
        var last = OpponentIds(game);
        game.Click("BtnExchangeOpponent").WaitWindow("NotEnoughResourcesWindow").Back();

        Assert.Equal(3, last.Count);
        Assert.Equal(last, OpponentIds(game));
    }

    [Fact]
    public void A_leaderboard_is_fetched_once_and_the_back_key_waits_for_it()
    {
        using var game = ShopSteps.InVillage().Click("Board_Button");
        Assert.True(game.Has("PnlPvpStamina"));

        // Tap does not wait for the reply, so Escape arrives while the ranking is still being
        // fetched. Finding the first rank afterwards shows that the window stayed open.
        game.Tap(Rankings).PressKey(Key.Escape).Settle().Expect("1.");
        var rows = game.Find("PnlTop/Content").Children.Count;
        game.Click("BtnLocal").Click("BtnGlobal").Click(MedalShop).Click(Rankings);

        // An equal number of rows means that coming back to the page did not add the list a second
        // time.
        Assert.Equal(rows, game.Find("PnlTop/Content").Children.Count);
        // Only some of the rows have a view built, at least 6 and at most a quarter of them.
        Assert.InRange(game.Stage.FindAll<LeaderboardItemView>().Count, 6, rows / 4);
        Assert.Empty(game.Back().Windows);
        Assert.False(game.Has("PnlPvpStamina"));
    }

    [Fact]
    public void A_medal_offer_is_paid_once_and_a_shortage_names_its_currency()
    {
        using var game = ShopSteps.InVillage();
        var (before, offers) = (game.Purse(), game.Data.StoreItems[ShopLists.Arena]);
        var (offer, held) = (offers[0], game.User.Items[offers[0].Value]);
        // No purse can meet these prices, and having both lets one offer test the shortage of
        // coins and that of gems. It is added before the window opens.
        offers.Add(new StoreItem { Type = "Item", Value = "Sapphire", Amount = 1, SC = int.MaxValue, HC = int.MaxValue, Order = 99 });

        game.Click("Board_Button").Click(MedalShop).Click("ShopItem_" + offer.Value).DoubleClick("BtnBuyByOthers").Settle();
        game.Click("ShopItem_Sapphire").Click("BtnBuyByOthers").Expect("You need more for that: Coins.").Back();
        game.Click("BtnBuyByGems").Expect("You need more for that: Gems.");

        // After the restart only the medals for one offer are gone, so the double click paid once
        // and the two shortages cost nothing.
        Assert.Equal((0, 0, offer.Medals), game.Restart().Spent(before));
        Assert.Equal(held + offer.Amount, game.User.Items[offer.Value]);
    }

    /// <summary>The opponents on offer were matched against the starting team, so a trained one is sure to win.</summary>
    private static List<Friend> Opponents(GameDriver game) => game.Stage.FindAll<OpponentItemController>().ConvertAll(row => row.Opponent!);

    /// <summary>
    /// Ids are compared instead of rows, as xUnit compares lists of strings by content and order.
    /// </summary>
    private static List<string> OpponentIds(GameDriver game) => Opponents(game).ConvertAll(opponent => opponent.Id);
}
