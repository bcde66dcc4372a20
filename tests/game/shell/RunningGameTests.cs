/*
 * Plays through real screens to check what the running game does across them: closing windows,
 * network errors, restarts, notifications, music, analytics and cached windows. Each test starts
 * its own game, mostly in the village, and drives it by clicks. The outage tests stop the server,
 * bring up the error message, and start the server again before pressing OK, because that OK sends
 * the request anew. Root.Instance is shared by the whole process, so each game is disposed at the
 * end of its test.
 */
using App.Data;
using App.Shell;
using App.Ui;
using Engine.Audio;
using Lib.Analytics;
using Tests.Screens.Shop;
using Tools.Play;

namespace Tests.Shell;

/// <summary>The root's services as the real screens use them.</summary>
public sealed class RunningGameTests
{
    [Fact]
    public void Each_escape_closes_one_window_and_then_asks_to_quit()
    {
        using var game = ShopSteps.InVillage().Click("BtnBuyCoins").Click("ShopItem_1");
        Assert.Null(Sight.PointOn(game.Find("PnlBookmark2")));

        // The four presses close the purchase, close the shop, open the quit question and close
        // that. Names are joined with a plus sign, so two windows left open together would show up
        // as one wrong entry.
        string[] open = [.. Enumerable.Range(0, 4).Select(_ => string.Join('+', game.Back().Windows))];

        Assert.Equal(["ShopWindow", "", "QuitWindow", ""], open);
    }

    [Fact]
    public void An_outage_found_on_resuming_waits_behind_a_message_and_play_goes_on()
    {
        using var game = ShopSteps.InVillage();
        var before = game.Purse();
        // Opened before the outage, so that the message about it has to wait until this one is
        // answered.
        UiMessageBox.OpenMessage(null, "Plain");
        game.Server.StopServer();

        // The server is back before the outage message is answered, so play can go on from there.
        MinimiseAndRestore(game).Wait(4).Expect("Plain").Click("BtnOK").Expect("cannot be reached").Server.StartServer();
        game.Click("BtnOK").Click("BtnBuyCoins").Click("ShopItem_1");
        Assert.Null(Sight.PointOn(game.Find("Caravan_Button")));

        // This OK confirms the purchase chosen above, and gems spent prove that the server took
        // it.
        Assert.True(game.Click("BtnOK").Spent(before).Gems > 0);
    }

    [Fact]
    public void An_error_is_answered_through_the_wait_overlay_whose_wait_then_ends()
    {
        using var game = ShopSteps.InVillage().Allow("Net layer error").Click("BtnBuyCoins").Click("ShopItem_1");
        // The balance after paying the price once, worked out before the outage; a purchase lost
        // or charged twice by the retry would miss it.
        var gems = game.User.HardCurrency - game.Data.StoreItems[ShopLists.Coins][1].HC;
        game.Server.StopServer();

        // This OK sends the purchase to a stopped server, which brings up the error.
        game.Click("BtnOK").WaitWindow("MessageWindow").Server.StartServer();
        game.Click("MessageWindow/BtnOK");

        Assert.Equal((gems, false), (game.User.HardCurrency, game.Has("NetActionLoadingWheel")));
        Assert.Equal(["ShopWindow"], game.Windows);
    }

    [Fact]
    public void An_error_can_be_answered_while_a_lesson_blocks_the_screen()
    {
        using var game = Play.NewPlayer(new PlayOptions { Tutorial = true }).Allow("Net layer error");
        game.FollowOneStep();
        game.Server.StopServer();

        game.Request(actions => actions.GetFriendCandidates(null)).WaitWindow("MessageWindow").Server.StartServer();
        game.Click("MessageWindow/BtnOK");

        // The queue must be idle before the next step is tried, and that step shows that the
        // lesson still runs.
        Assert.True(Root.Instance.Session.Queue.IsIdle && game.FollowOneStep());
    }

    [Fact]
    public void A_restart_out_of_a_paused_battle_leaves_a_game_that_can_fight()
    {
        using var game = Play.NewPlayer().EnterBattle("ep01_main05").Wait(5).Click("BtnPause");
        // With this response id set, the next request ends in a message whose OK restarts the
        // game.
        Root.Instance.Session.Queue.UpdateLastResponseId(77);

        game.Request(actions => actions.GetFriendCandidates(null)).Click("MessageWindow/BtnOK").WaitForBoot();

        // Only the mission won after the restart counts; the battle left behind adds nothing.
        Assert.Equal(1, game.PlayMission("ep01_main01").User.GetFinishedMissionCount());
    }

    [Fact]
    public void A_second_root_stays_inert()
    {
        using var game = Play.NewPlayer();
        var first = Root.Instance;

        var second = Resources.Require<Template>(Root.TemplatePath).Instantiate();
        Assert.Empty(game.Wait(1).Windows);
        // Destroyed before the check, which so also covers that the end of the second root leaves
        // the first in place.
        second.DestroyNow();

        Assert.Equal((first, true), (Root.Instance, Root.BootFinished));
    }

    [Theory]
    [InlineData(NotificationHandler.NOTIFICATION_TYPE_REENGAGEMENT_FREE_GACHA, "ShopWindow")]
    [InlineData(NotificationHandler.NOTIFICATION_TYPE_FRIEND_CONFIRM, "MailboxWindow")]
    public void A_notification_that_starts_the_game_opens_its_window(string type, string window)
    {
        // The notification is opened before the boot is waited for, so the game has to hold it
        // until its windows can open.
        using var game = new GameDriver(new PlayOptions());

        ((LocalPushService)PlatformServices.Push).Open(new OpenedNotification("Look!", new Dictionary<string, string> { ["type"] = type }));

        Assert.Equal([window], game.WaitForBoot().Windows);
        Assert.Empty(game.Back().Windows);
    }

    [Fact]
    public void Menu_music_runs_on_between_menus_and_returns_after_a_reveal_and_a_battle()
    {
        using var game = ShopSteps.InVillage();
        var (menu, started) = (Music()!, new List<AudioClip>());
        // Listens only once the menu music is running, so the clip turns up in the list only if it
        // is started afresh.
        game.Stage.Host.Mixer.Started += started.Add;

        game.Load("Map").Load("Landing");
        Assert.DoesNotContain(menu, started);

        game.Click("GachaTent_Button").Click("Clouded_Summoning_Orb").WaitScene("Gacha").Click("BtnOK").WaitScene("Landing");
        // The volume is checked too, since the right clip could be back but still turned down
        // after the reveal.
        Assert.Equal((menu, 1f), (Music(), Root.Instance.Sound.MusicVolume));

        game.EnterBattle("ep01_main01");
        Assert.NotEqual(menu, Music());

        game.Load("Map");
        Assert.Equal((menu, 1f), (Music(), Root.Instance.Sound.MusicVolume));

        AudioClip? Music() => game.Stage.Find<Lib.Snd.SoundManager>()!.MusicSource.Clip;
    }

    [Fact]
    public void A_won_mission_is_reported_from_its_start_to_its_stars()
    {
        using var game = Play.NewPlayer().PlayMission("ep01_main01");
        var events = LocalAnalytics.Current.Log.Where(entry => entry.Service == LocalAnalytics.Events && entry.Name.StartsWith("level_"));

        // Distinct keeps the first place of each name, so repeated events do not disturb the order
        // that is compared.
        Assert.Equal(["level_start_unit", "level_start", "level_end", "level_end_unit"], events.Select(entry => entry.Name).Distinct());
        // Single also fails the test if the end of the mission is reported twice.
        Assert.Equal(
            game.User.Progress.CompletedMissions["ep01_main01"].StarCount,
            events.Single(entry => entry.Name == "level_end").Properties["level_achieved_stars"]);
    }

    [Fact]
    public void The_village_warms_the_heavy_windows_and_a_battle_lets_them_go()
    {
        using var game = ShopSteps.InVillage();
        // Counts cached templates under the windows' path, not windows that are open.
        Assert.Equal(2, CachedWindows());

        game.EnterBattle("ep01_main01");
        Assert.Equal(0, CachedWindows());

        static int CachedWindows() => Root.Instance.Res.TemplateCache.GetKeys().Count(path => path.StartsWith(Lib.Ui.UiPaths.Windows));
    }

    private static GameDriver MinimiseAndRestore(GameDriver game)
    {
        // Pausing the stage and letting it go on stands for minimising the window and restoring
        // it.
        game.Stage.Paused = true;
        game.Stage.Paused = false;
        return game;
    }
}
