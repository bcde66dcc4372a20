using System.Diagnostics;

namespace Tools.Bench;

/// <summary>A first start without a window, from the server's start to the first scene. The intro does not wait.</summary>
public sealed class BootBenchmark : IBenchmark
{
    private const double BudgetSeconds = 4;

    public string Name => "boot";

    public bool Run(TextWriter output)
    {
        var started = Stopwatch.GetTimestamp();
        using var game = Play.Play.NewPlayer();
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;

        output.WriteLine($"   {seconds:F2} s to the scene {game.Scene} (budget {BudgetSeconds} s); run it alone for a cold start");
        return seconds <= BudgetSeconds;
    }
}
