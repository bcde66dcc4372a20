/*
 * Plays twenty battles in one running game and compares what is held after the fifth with what is
 * held after the last. Fight plays a battle, goes back to the map and only then counts, so that a
 * battle still in progress is not taken for a leak. Sharing one game is essential, since a new one
 * for each battle would hide what piles up.
 */
using App.Shell;
using Engine.Drawing;
using Lib.Ui.Evt;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// Twenty battles in a row, played by the bot for half a minute each, must leave no more behind than the first few: objects,
/// event handlers, memory and, where there is a display, the textures of the window that draws every tenth frame.
/// </summary>
public sealed class BattleLeakBenchmark : IBenchmark
{
    private const int Battles = 20, Settled = 5, FramesEach = 900, DrawnEvery = 10;
    private const double ToleranceMb = 2;

    public string Name => "battle-leaks";

    public bool Run(TextWriter output)
    {
        // Without a display the texture figures are zero in each sample, so their part of the
        // verdict holds by itself.
        var window = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? ((int, int)?)null : (Screen.Width, Screen.Height);
        using var game = Play.Play.NewPlayer(new PlayOptions { Window = window });
        var after = Enumerable.Range(0, Battles).Select(_ => Fight(game)).ToList();
        // The fifth battle, at index 4, is the baseline, which leaves the first ones to fill
        // whatever is loaded once and kept.
        var (early, last) = (after[Settled - 1], after[^1]);
        output.WriteLine($"   after {Settled} battles {early}");
        output.WriteLine($"   after {Battles} battles {last}");
        if (window is null)
            output.WriteLine("   the textures were not measured: there is no display");
        // Objects, handlers and textures may not grow at all. Only managed memory has slack, 2 MB.
        return last.Objects <= early.Objects && last.Handlers <= early.Handlers && last.Mb <= early.Mb + ToleranceMb
            && last.TexturePages <= early.TexturePages && last.TextureMb <= early.TextureMb;
    }

    private static Left Fight(GameDriver game)
    {
        var logic = game.EnterBattle("ep01_main04").Battle.BattleLogic!;
        var bot = new PlayerBot(logic);
        for (var frame = 0; frame < FramesEach && logic.IsGameRunning; frame++)
        {
            bot.Play();
            // Frames 0, 10, 20 and so on are drawn, 90 in a full battle of 900.
            game.Window?.DrawsEveryFrame = frame % DrawnEvery == 0;
            game.Step();
        }

        game.Window?.DrawsEveryFrame = true;
        // The driver's list of frame times is emptied before memory is read, or the measuring
        // itself would count as growth.
        game.Load("Map").FrameTimes.Clear();
        game.Window?.DrawsEveryFrame = false;
        var handlers = (Root.Instance.UiManager.EventDispatcher as EventDispatcher)?.HandlerCount ?? 0;
        var (pages, bytes) = game.Window?.TexturesHeld ?? default;
        // The forced collection keeps garbage that merely awaits collection out of the figure.
        return new(game.Stage.AllObjects(includeInactive: true).Count, handlers, pages, bytes / 1e6, GC.GetTotalMemory(forceFullCollection: true) / 1e6);
    }

    private sealed record Left(int Objects, int Handlers, int TexturePages, double TextureMb, double Mb)
    {
        public override string ToString() => $"{Objects} objects, {Handlers} event handlers, "
            + (TexturePages > 0 ? $"{TexturePages} texture pages of {TextureMb:F0} MB, " : "") + $"{Mb:F1} MB managed";
    }
}
