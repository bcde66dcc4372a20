namespace Tools.Play;

/// <summary>Statistics over durations in milliseconds.</summary>
public static class Timings
{
    public const double FrameMilliseconds = 1000.0 / Stage.DefaultFrameRate;

    public static double Percentile(this IReadOnlyCollection<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);

    public static double Median(this IReadOnlyCollection<double> times) => times.Percentile(50);

    /// <summary>How long frames would take in the running game, where a quick one waits for its turn.</summary>
    public static double SecondsAtFrameRate(this IEnumerable<double> frames) =>
        frames.Sum(frame => Math.Max(frame, FrameMilliseconds)) / 1000;

    public static string Summary(this IReadOnlyCollection<double> times) =>
        $"mean {times.Average():F2} ms, median {times.Median():F2} ms, 99th {times.Percentile(99):F2} ms, worst {times.Max():F1} ms";
}
