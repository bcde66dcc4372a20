/*
 * Boots the whole game, from the first start through restarts, resets and lost servers, and checks
 * that player, options and payments survive as they should. Tests of the boot itself create a bare
 * driver and wait for the stages they need, while the others begin with Play.NewPlayer. Because a
 * restart replaces Root.Instance, a test that needs the old root has to keep its own reference.
 */
using App.Data;
using App.Net;
using App.Shell;
using Lib.Analytics;
using Tools.Play;

namespace Tests.Shell;

public sealed class BootTests
{
    private const string TransportError = "Net layer error";

    [Fact]
    public void A_first_start_shows_the_intro_and_the_loading_bar_and_ends_on_the_map()
    {
        using var game = new GameDriver(new PlayOptions());
        game.Wait(2.8f).Expect("Click to begin");
        Assert.Empty(game.Windows);

        game.WaitUntil(() => game.Has("LoadingWindow"), "the loading screen", limit: 0.5f);
        var bar = game.Stage.Find<LevelLoadingVisual>()!.LoadingFill;
        var steps = new List<int>();
        // The condition also records: it runs at each poll, and Note keeps the percentages that
        // differ from the one before, which gives the steps compared below.
        game.WaitUntil(() => Note(steps, (int)MathF.Round(bar.FillAmount * 100)) == 100, "a full bar");
        game.Expect("Ver. 0.8.0(10)").Expect($"ID: {game.User.Id}").WaitForBoot();

        Assert.Equal([5, 30, 80, 100], steps);
        Assert.Equal(("Map", false), (game.Scene, game.Has("LoadingWindow")));
        Assert.True(Root.Instance.NotificationManager.Registered);
        Assert.Contains(LocalAnalytics.Current.Log, entry => entry.Name == "session_start");
    }

    [Fact]
    public void A_click_cuts_the_intro_short()
    {
        using var game = new GameDriver(new PlayOptions());

        // Two steps after the tap are far less than the 2.8 s the intro is given in the test
        // above, so the loading window can only be due to the tap.
        game.Tap(new System.Numerics.Vector2(640, 360)).Step(2);

        Assert.True(game.Has("LoadingWindow"));
    }

    [Fact]
    public void The_next_start_finds_the_same_player_and_options_and_a_veteran_starts_at_home()
    {
        using var game = Play.NewPlayer();
        var id = game.User.Id;
        // The added content makes the player a veteran, which is why the next start ends on
        // Landing and not on Map.
        game.User.Actions.ApplyCheat(content: true, inbox: false, null);
        Root.Instance.GameOptions.SetSfx(false);

        game.Settle().Restart();

        Assert.Equal((id, "Landing", true), (game.User.Id, game.Scene, Root.Instance.Sound.IsSfxMute()));
    }

    [Fact]
    public void Without_a_server_the_boot_asks_until_it_is_back()
    {
        using var game = new GameDriver(new PlayOptions());
        game.Server.StopServer();

        // The first OK is clicked while the server is still down, so the question must come back;
        // the second follows its return.
        game.WaitWindow("MessageWindow").Expect("cannot be reached").Click("BtnOK").WaitWindow("MessageWindow");
        game.Server.StartServer();
        game.Click("BtnOK").WaitForBoot();

        Assert.DoesNotContain("LoadingWindow", game.Windows);
    }

    [Fact]
    public void A_purchase_made_while_the_server_is_down_is_paid_once_when_it_is_back()
    {
        using var game = Play.NewPlayer().Allow(TransportError);
        var (gems, offer) = (game.User.HardCurrency, CheapestCoins(game));
        var answers = 0;
        game.Server.StopServer();

        game.User.Actions.BuyCoins(offer.Amount, _ => answers++);
        game.WaitWindow("MessageWindow").Expect("did not answer").Click("BtnOK").WaitWindow("MessageWindow");
        game.Server.StartServer();
        game.Click("BtnOK");

        // The callback runs once and the price is taken once, although the purchase was tried
        // while the server was down.
        Assert.Equal((1, gems - offer.HC), (answers, game.User.HardCurrency));
    }

    [Fact]
    public void A_purchase_whose_reply_is_lost_in_a_crash_is_paid_once()
    {
        using var game = Play.NewPlayer();
        var (gems, offer) = (game.User.HardCurrency, CheapestCoins(game));

        game.User.Actions.BuyCoins(offer.Amount, _ => Assert.Fail("The game ends before the reply."));
        // One step lets the request go out, and the restart comes before its reply. The purchase
        // must then be found paid: an unchanged balance would mean it was lost, twice the price
        // that it was repeated.
        game.Step().Restart();

        Assert.Equal(gems - offer.HC, game.User.HardCurrency);
    }

    [Fact]
    public void A_counter_out_of_step_asks_once_and_restarts_into_the_same_account()
    {
        using var game = Play.NewPlayer();
        var (id, root) = (game.User.Id, Root.Instance);
        // Puts the client's response counter out of line with the server, so that the next request
        // is refused.
        root.Session.Queue.UpdateLastResponseId(77);

        game.User.Actions.GetFriendCandidates(null);
        game.WaitWindow("MessageWindow").Expect("somewhere else").Click("BtnOK").WaitForBoot();

        // Checks the root kept from before, since Root.Instance already refers to the new one.
        Assert.False(root.IsAlive());
        Assert.Equal(id, game.User.Id);
        Assert.DoesNotContain("MessageWindow", game.Windows);
    }

    [Fact]
    public void Each_reset_boots_a_new_player_on_normal_and_leaves_nothing_of_the_old_game()
    {
        using var game = Play.NewPlayer();
        var topLevel = game.Stage.Roots.Select(top => top.Name).Order().ToList();
        HashSet<string> players = [game.User.Id];

        // Two rounds, so that something left behind by the first reset would show up in the
        // second.
        for (var reset = 0; reset < 2; reset++)
        {
            Root.Instance.DataSaver.Save("SelectedDifficulty", "Hard");
            ResetCallback.Do();
            Root.Instance.Restart();
            game.WaitForBoot();

            // Add returns false for an id already in the set, so each reset has to bring a player
            // not seen before.
            Assert.True(players.Add(game.User.Id));
            Assert.NotEqual("Hard", Root.Instance.DataSaver.GetString("SelectedDifficulty"));
            Assert.Equal(topLevel, game.Stage.Roots.Select(top => top.Name).Order());
        }
    }

    [Fact]
    public void Restoring_the_window_asks_the_server_again_and_follows_the_opened_notification_once()
    {
        using var game = Play.NewPlayer();
        // Emptied so that data found after the resume must come from a new answer by the server.
        Root.Instance.Experimentation.Data.Clear();
        var data = new Dictionary<string, string> { ["type"] = NotificationHandler.NOTIFICATION_TYPE_REENGAGEMENT_STAMINA };
        ((LocalPushService)PlatformServices.Push).Open(new OpenedNotification("Rested!", data));

        for (var resume = 0; resume < 2; resume++)
        {
            game.Stage.Paused = true;
            game.Stage.Paused = false;
            game.Wait(1);
        }

        Assert.NotEmpty(Root.Instance.Experimentation.Data);
        // Two resumes follow one opened notification, so it must be used up by the first.
        Assert.Single(LocalAnalytics.Current.Log, entry => entry.Name == "notification_open");
    }

    [Fact]
    public void The_server_takes_the_stand_in_social_login()
    {
        using var game = Play.NewPlayer();
        FacebookLoginResponse? reply = null;

        PlatformServices.Social.LogIn([], login => game.User.Actions.FacebookLogin(login!.AccountId, login.AccessToken, r => reply = r));
        game.Step().Settle();

        // If no reply arrives the expression is null, which Assert.True rejects as well.
        Assert.True(reply?.Success());
    }

    /// <summary>
    /// Takes the lowest price in hard currency, as the tests need an offer that a new player can
    /// pay.
    /// </summary>
    private static StoreItem CheapestCoins(GameDriver game) => game.Data.StoreItems["CoinShop"].MinBy(offer => offer.HC)!;

    /// <summary>
    /// Adds a percentage only if it differs from the last one: 5, 5, 30 gives [5, 30]. An empty
    /// list counts as 0, so a bar that starts at 0 leaves no entry.
    /// </summary>
    private static int Note(List<int> steps, int percent)
    {
        if (steps.LastOrDefault() != percent)
            steps.Add(percent);

        return percent;
    }
}
