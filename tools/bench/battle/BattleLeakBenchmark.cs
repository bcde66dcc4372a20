using Tools.Play;

namespace Tools.Bench;

/// <summary>Twenty battles in a row, played by the bot for half a minute each, must leave no more behind than the first few.</summary>
public sealed class BattleLeakBenchmark : IBenchmark
{
    private const int Battles = 20, Settled = 5, FramesEach = 900;
    private const double ToleranceMb = 2;

    public string Name => "battle-leaks";

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer();
        var after = Enumerable.Range(0, Battles).Select(_ => Fight(game)).ToList();
        var (early, last) = (after[Settled - 1], after[^1]);
        output.WriteLine($"   after {Settled} battles {early.Objects} objects and {early.Mb:F1} MB");
        output.WriteLine($"   after {Battles} battles {last.Objects} objects and {last.Mb:F1} MB");
        return last.Objects <= early.Objects && last.Mb <= early.Mb + ToleranceMb;
    }

    private static (int Objects, double Mb) Fight(GameDriver game)
    {
        var logic = game.EnterBattle("ep01_main04").Battle.BattleLogic!;
        var bot = new PlayerBot(logic);
        for (var frame = 0; frame < FramesEach && logic.IsGameRunning; frame++)
        {
            bot.Play();
            game.Step();
        }

        game.Load("Map").FrameTimes.Clear();
        return (game.Stage.AllObjects(includeInactive: true).Count, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }
}
