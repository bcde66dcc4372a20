using App.Screens.Units;
using App.Tutorials;
using Lib.Ui;
using Tools.Play;
using static App.Tutorials.NarratorController;

namespace Tools.Bench;

/// <summary>
/// The unit window's promotion page at rest, alone and with the narrator that its lesson shows on it, in turns: the game's own work
/// in a frame and what it allocates. The difference is the narrator's.
/// </summary>
public sealed class NarratorBenchmark : IBenchmark
{
    private const int Rounds = 5, Frames = 150;

    private const double BudgetMilliseconds = 0.1;

    public string Name => "narrator";

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer().Load("TeamManagement");
        game.Open(UnitDetailController.WindowName, game.User.Units["1"]).Click("PnlBookmark3");
        var speech = new Param(NaratorType.DOWN_RIGHT, NaratorEmotion.NEUTRAL, UiContext.Current!.Text("STR_TUTORIAL_TIER2"))
        {
            UseOkButton = true,
            CloseWindow = true,
        };

        List<Sample> alone = [], taught = [];
        var (placings, frames) = (0, 0);
        for (var round = 0; round < Rounds; round++)
        {
            alone.Add(Measure(game.Wait(2)));
            var narrator = game.Open(Lower, speech).Wait(2).Stage.Find<NarratorView>()!;
            var before = narrator.Placings;
            taught.Add(Measure(game));
            (placings, frames) = (placings + narrator.Placings - before, frames + Frames);
            game.Click(narrator.Button.Owner).WaitGone(Lower);
        }

        var (bare, shown) = (Sample.Least(alone), Sample.Least(taught));
        output.WriteLine($"   the window alone: {bare}");
        output.WriteLine($"   with the narrator: {shown}");
        var (cost, garbage) = (shown.Milliseconds - bare.Milliseconds, shown.Bytes - bare.Bytes);
        output.WriteLine($"   the narrator's own: {cost:F3} ms and {garbage:F0} bytes a frame (budget {BudgetMilliseconds} ms, no bytes); " +
            $"it worked out its place {placings} times in {frames} frames");
        return cost <= BudgetMilliseconds && garbage <= 0;
    }

    /// <summary>The median frame, since a collection now and then is nobody's in particular, and the bytes of an average one.</summary>
    private static Sample Measure(GameDriver game)
    {
        game.FrameTimes.Clear();
        game.FrameBytes.Clear();
        game.Step(Frames);
        return new(game.FrameTimes.Median(), game.FrameBytes.Average());
    }

    private sealed record Sample(double Milliseconds, double Bytes)
    {
        /// <summary>The quietest of the rounds, which the machine's other work disturbed least.</summary>
        public static Sample Least(List<Sample> rounds) => new(rounds.Min(round => round.Milliseconds), rounds.Min(round => round.Bytes));

        public override string ToString() => $"{Milliseconds:F3} ms, {Bytes:F0} bytes a frame";
    }
}
