using Tools.Play;

namespace Tools.Bench;

/// <summary>200,000 frames of random play, shared among the profiles and two seeds for each, must meet no fault.</summary>
public sealed class MonkeyBenchmark : IBenchmark
{
    private const int Runs = 8, FramesEach = 25_000;

    public string Name => "monkey";

    public bool Run(TextWriter output)
    {
        var profiles = Enum.GetValues<MonkeyProfile>();
        return Enumerable.Range(1, Runs).Count(seed => !Monkey.Run(profiles[seed % profiles.Length], seed, FramesEach, output)) == 0;
    }
}
