using Engine.Drawing;
using Tools.Play;

namespace Tools.Bench;

/// <summary>A list of 200 entries that is wheeled from end to end: the game's own work in a frame and, where there is a display, the whole frame.</summary>
public abstract class ListBenchmark : IBenchmark
{
    protected const int Entries = 200;

    public abstract string Name { get; }

    public bool Run(TextWriter output)
    {
        var own = Measure(window: null);
        output.WriteLine($"   {Entries} entries, {own.Count} frames: {own.Summary()}");
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            output.WriteLine("   the window was not measured: there is no display");
            return own.Percentile(99) <= Timings.FrameMilliseconds;
        }

        var drawn = Measure((Screen.Width, Screen.Height));
        output.WriteLine($"   drawn in the window: {drawn.Summary()} (budget {Timings.FrameMilliseconds:F1} ms on average)");
        return own.Percentile(99) <= Timings.FrameMilliseconds && drawn.Average() <= Timings.FrameMilliseconds;
    }

    /// <summary>How far each of the seventy turns of the wheel goes.</summary>
    protected abstract float Notches { get; }

    protected abstract void PointAtList(GameDriver game);

    private List<double> Measure((int, int)? window)
    {
        using var game = Play.Play.NewPlayer(new PlayOptions { Window = window });
        PointAtList(game);
        game.Window?.DrawsEveryFrame = true;
        game.FrameTimes.Clear();
        for (var turn = 0; turn < 70; turn++)
            game.Wheel(-Notches).Step(5);
        return [.. game.FrameTimes];
    }
}
