/*
 * Keeps a battle supplied with up to thirty units a side and times its frames, first without a
 * window and then, where there is a display, in one. Measure plays a warm-up and the timed frames
 * in one loop, and Reinforce tops up each side before every step. The first run is judged by its
 * 99th percentile, the second by its average.
 */
using System.Diagnostics;
using App.Battle;
using App.Vis;
using Engine.Drawing;
using Tools.Play;

namespace Tools.Bench;

/// <summary>A battle kept at sixty units: the game's own work in a frame and, where there is a display, the whole frame.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const int UnitsASide = 30, WarmUpFrames = 600;
    private const double OwnBudgetMs = 4, WindowBudgetMs = Timings.FrameMilliseconds;

    private static readonly string[] Ranks = ["Peasant1", "Archer1", "Goblin1", "Ogre1", "Shieldbearer1", "Spitter1"];

    public string Name => "crowd";

    public bool Run(TextWriter output)
    {
        var own = Measure(window: null, frames: 1800);
        output.WriteLine($"   step and draw list: {own.Summary()} (budget {OwnBudgetMs} ms at the 99th)");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("   the window was not measured: there is no display");
            return own.Percentile(99) <= OwnBudgetMs;
        }

        var drawn = Measure((Screen.Width, Screen.Height), frames: 300);
        output.WriteLine($"   drawn in the window: {drawn.Summary()} (budget {WindowBudgetMs:F1} ms on average)");
        return own.Percentile(99) <= OwnBudgetMs && drawn.Average() <= WindowBudgetMs;
    }

    private static List<double> Measure((int, int)? window, int frames)
    {
        using var game = Play.Play.NewPlayer(new PlayOptions { Window = window });
        var logic = game.EnterBattle("ep01_main04").Battle.BattleLogic!;
        // Both summoners get the greatest health an int can hold, so that neither falls and ends
        // the battle during the run.
        logic.Lookup.Health[logic.PlayerId] = logic.Lookup.Health[logic.EnemyId] = int.MaxValue;
        game.Battle.BattleVisual.Context.BattleEnv.BattleCamera.SetPosition(default, useLimits: true);

        List<double> times = [];
        for (var frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            // Drawing starts at frame 571, so 29 drawn frames come before the timed ones and take
            // the cost of the first drawing with them. The unit count serves here merely as a
            // number of frames.
            game.Window?.DrawsEveryFrame = frame > WarmUpFrames - UnitsASide;
            var started = Stopwatch.GetTimestamp();
            Reinforce(game, CombatSide.Player, frame);
            Reinforce(game, CombatSide.Enemy, frame);
            game.Step();
            // With no window the draw list is built here, inside the timed span, so that its cost
            // is counted.
            if (window is null)
                DrawSystem.Current.BuildFrame();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return times[WarmUpFrames..];
    }

    private static void Reinforce(GameDriver game, CombatSide side, int turn)
    {
        var battle = game.Battle;
        // Bodies without health may still be on show and must not count as standing, or the dead
        // would hold back their replacements.
        var standing = battle.BattleVisual.Manager.VisualEntities.Count(body =>
            body is { Type: Visual.VisType.Unit, Health: > 0 } && body.Side == side);
        // At most one unit a side joins in a frame, so an empty side needs at least 30 frames to
        // fill, well within the 600 of the warm-up. The frame number picks the rank, the same for
        // both sides.
        if (standing < UnitsASide && battle.BattleLogic!.Lookup.HasRoomForUnit)
            game.Spawn(Ranks[turn % Ranks.Length], side, -5 * side.Direction());
    }
}
