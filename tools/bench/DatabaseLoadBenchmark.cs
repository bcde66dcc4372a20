using System.Diagnostics;
using App.Data;

namespace Tools.Bench;

/// <summary>Reads, parses and converts the whole game database, as every boot does.</summary>
public sealed class DatabaseLoadBenchmark : IBenchmark
{
    private const int Runs = 21;
    private const double BudgetMilliseconds = 300;

    public string Name => "database-load";

    public bool Run(TextWriter output)
    {
        var cold = Load();
        var warm = Enumerable.Range(0, Runs).Select(_ => Load()).Order().ToList();
        var median = warm[Runs / 2];

        output.WriteLine($"   first {cold:F0} ms; warm median {median:F0} ms, worst {warm[^1]:F0} ms (budget {BudgetMilliseconds} ms)");
        return median <= BudgetMilliseconds;
    }

    private static double Load()
    {
        var started = Stopwatch.GetTimestamp();
        DataFolder.Load();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
