using Tools.Play;

namespace Tools.Bench;

/// <summary>The frames of a list of 200 entries that is wheeled from end to end, without the drawing on the GPU.</summary>
public abstract class ListBenchmark : IBenchmark
{
    protected const int Entries = 200;

    public abstract string Name { get; }

    public bool Run(TextWriter output)
    {
        using var game = Play.Play.NewPlayer();
        PointAtList(game);
        game.FrameTimes.Clear();
        for (var turn = 0; turn < 70; turn++)
            game.Wheel(-Notches).Step(5);

        output.WriteLine($"   {Entries} entries, {game.FrameTimes.Count} frames: {game.FrameTimes.Summary()}");
        return game.FrameTimes.Percentile(99) <= Timings.FrameMilliseconds;
    }

    /// <summary>How far each of the seventy turns of the wheel goes.</summary>
    protected abstract float Notches { get; }

    protected abstract void PointAtList(GameDriver game);
}
