using App.Screens.Pvp;
using Engine.Platform;
using Tests.Screens.Pvp;
using Tools.Play;

namespace Tests.Shell;

/// <summary>
/// A won battle stopped from its last blow until the server has the result, by a kill at each write or by a quit in good order at
/// moments before the result window opens. The next start holds the win once and logs nothing.
/// </summary>
public sealed class StoppedBattleTests : StopTest
{
    private const string FirstMission = "ep01_main01";

    /// <summary>Frames that a reply takes on its way back, so that a quit at any moment before the result window meets the result still under way.</summary>
    private const int SlowReply = 90;

    [Theory]
    [InlineData("own server")]
    [InlineData(Shared)]
    public void A_won_mission_stopped_at_any_write_after_its_last_blow_keeps_the_win_once(string server)
    {
        OnShared = server == Shared;
        Player before, won;
        StopImages images;
        using (var game = Play.NewPlayer(Device("ada")))
        {
            before = Progress(game);
            game.OpenMission(FirstMission).Click("BtnFight").WaitBattle();
            images = Record("ada", images => PlayToTheResult(game, images));
            won = Progress(game);
        }

        using var _ = images;
        Assert.Equal(1, won.Missions);

        Replay(images, (index, device) =>
        {
            using (var again = Start(Device(device)))
                Assert.Equal(BeforeTheEnd(images, index) ? before : won, Progress(again));
            Assert.Equal(1, Players(device));
        });
    }

    [Fact]
    public void A_won_arena_fight_stopped_at_any_write_after_its_last_blow_keeps_its_trophies_and_medals_once()
    {
        (int, int) before, won;
        StopImages images;
        using (var game = Play.NewPlayer(Device("ada")).Enrich().Load("Landing"))
        {
            before = Standing(game);
            EnterArenaFight(game);
            images = Record("ada", images => PlayToTheResult(game, images));
            won = Standing(game);
        }

        using var _ = images;
        Assert.True(won.Item1 > before.Item1);

        Replay(images, (index, device) =>
        {
            using var again = Start(Device(device));
            Assert.Equal(BeforeTheEnd(images, index) ? before : won, Standing(again));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(2.9f)]
    public void A_quit_in_good_order_before_the_result_window_sends_the_win_before_it_closes(float seconds)
    {
        using (var game = Play.NewPlayer(Device("ada")))
        {
            game.OpenMission(FirstMission).Click("BtnFight").WaitBattle();
            game.Line.Latency = SlowReply;
            game.FightUntil(() => !game.Battle.BattleLogic!.IsGameRunning).Wait(seconds);
            Assert.DoesNotContain("WinLoseWindow", game.Windows);
            game.Quit();
        }

        Assert.False(HoldsUnansweredBatch("ada"));
        using var again = Start(Device("ada"));
        Assert.Equal(1, again.User.GetFinishedMissionCount());
    }

    [Fact]
    public void A_quit_in_good_order_just_after_an_arena_win_sends_it_before_it_closes()
    {
        int trophies;
        using (var game = Play.NewPlayer(Device("ada")).Enrich().Load("Landing"))
        {
            trophies = game.User.Trophies;
            EnterArenaFight(game);
            game.Line.Latency = SlowReply;
            game.FightUntil(() => !game.Battle.BattleLogic!.IsGameRunning).Quit();
        }

        Assert.False(HoldsUnansweredBatch("ada"));
        using var again = Start(Device("ada"));
        Assert.True(again.User.Trophies > trophies);
    }

    /// <summary>
    /// Fights to the last blow, waits there for the result window with an image every half second, and lets the server answer.
    /// </summary>
    private static void PlayToTheResult(GameDriver game, StopImages images)
    {
        game.FightUntil(() => !game.Battle.BattleLogic!.IsGameRunning);
        for (var moment = 0f; !game.Windows.Contains("WinLoseWindow"); moment += 0.5f)
        {
            images.Take($"{moment} s after the last blow");
            game.Wait(0.5f);
        }

        game.Settle();
    }

    /// <summary>Nothing is written while the battle runs, so only a first image taken at a write shows the battle still on.</summary>
    private static bool BeforeTheEnd(StopImages images, int index) => index == 0 && images.All[0].Moment.StartsWith("before write");

    /// <summary>Opens the arena from the village and picks the first rival, with a team that outgrows the rivals.</summary>
    private static void EnterArenaFight(GameDriver game)
    {
        game.Click("Board_Button").Click("PnlBookmark1");
        var rival = game.Stage.FindAll<OpponentItemController>()[0].Opponent!;
        game.OutgrowRivals().Click("BtnFight_" + rival.Id).Click("BtnFight").WaitBattle();
    }

    /// <summary>Whether the device's store still holds a batch that the game has not heard the answer to.</summary>
    private bool HoldsUnansweredBatch(string device) =>
        File.ReadAllText(Path.Combine(ClientFolder(device), KeyValueStore.FileName)).Contains("\"lastBatch\"", StringComparison.Ordinal);

    private static Player Progress(GameDriver game) => new(game.User.Id, game.User.GetFinishedMissionCount(), game.User.SoftCurrency);

    private static (int Trophies, int Medals) Standing(GameDriver game) => (game.User.Trophies, game.User.Medals);

    private sealed record Player(string Id, int Missions, int Coins);
}
