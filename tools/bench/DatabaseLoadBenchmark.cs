/*
 * Times one first load of the data folder and then 21 more, and passes when the median of the
 * later ones is within 300 ms; the first is printed but not judged.
 */
using System.Diagnostics;
using App.Data;
using Tools.Play;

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
        // The list keeps the times; a lazy sequence would load everything again for Summary and
        // for Median.
        var warm = Enumerable.Range(0, Runs).Select(_ => Load()).ToList();

        output.WriteLine($"   first {cold:F0} ms; warm {warm.Summary()} (budget {BudgetMilliseconds} ms at the median)");
        return warm.Median() <= BudgetMilliseconds;
    }

    private static double Load()
    {
        var started = Stopwatch.GetTimestamp();
        DataFolder.Load();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
