/*
 * Drives the whole game from the village scene into the battlefield preview, to check the menu bar
 * there and on return, and the report of a benchmark run. Each test gets its own game, which is
 * disposed afterwards.
 */
using App.Shell;
using App.Ui;
using App.Vis;
using Tools.Play;

namespace Tests.Vis;

/// <summary>The developers' battlefield preview, reached from the village as the play tool does.</summary>
public sealed class PreviewTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer().Load(RCUiConfig.Scene.Landing);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_preview_shows_no_menu_bar_and_the_village_builds_it_again_on_return()
    {
        // Shows that the button exists in the village, so that its absence in the preview means
        // something.
        Assert.True(game.Has("BtnBuyCoins"));

        game.Load(BattlePreviewSession.SceneName).Wait(1);

        Assert.Null(Root.Instance.UiManager.GetHud());
        Assert.False(game.Has("BtnBuyCoins"));
        game.Load(RCUiConfig.Scene.Landing).Reach("BtnBuyCoins", mustBeUsable: true);
    }

    [Fact]
    public void A_finished_benchmark_logs_its_report_with_no_mail_account_set()
    {
        List<string> logged = [];
        var benchmark = game.Load(BattlePreviewSession.SceneName).Wait(2).Stage.Find<Benchmark>()!;
        // A single unit makes the report end with one block, headed 1.
        benchmark.UnitCount = 1;
        EngineLog.Written += Note;
        try
        {
            benchmark.RunBattleEnvBenchmark();
            game.WaitUntil(() => benchmark.LastResult is not null, "the report", limit: 30);
        }
        finally
        {
            // The event is static, so the listener has to go even if the wait fails.
            EngineLog.Written -= Note;
        }

        var report = benchmark.LastResult!.Convert();
        Assert.Matches(@"^Device:\t.*\nEnv_01_a\nAFps\t[\d.]+\nFpsList\nUnits\n1\n([\d.]+ )+$", report);
        // Compared by its end, which leaves room for a prefix in the log entry.
        Assert.Contains(logged, entry => entry.EndsWith(report, StringComparison.Ordinal));

        void Note(LogEntry entry) => logged.Add(entry.Text);
    }
}
