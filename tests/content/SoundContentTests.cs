/*
 * Renders each shipped sound in parallel and collects its faults, so that one failing run lists
 * them all by path.
 */
using Engine.Audio;

namespace Tests.Content;

public class SoundContentTests
{
    private const float SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void Every_sound_is_audible_does_not_clip_and_ends_or_loops_cleanly()
    {
        var sounds = new SoundFolder(ContentFolder.Packaged);

        var faults = sounds.Paths.AsParallel().SelectMany(path => Faults(path, sounds.Read(path)).Select(fault => $"{path} {fault}"));

        Assert.NotEmpty(sounds.Paths);
        Assert.Empty(faults.ToList());
    }

    private static IEnumerable<string> Faults(string path, Score score)
    {
        var samples = score.Render();
        var loudness = samples.Chunk((int)(SamplesPerSecond / 20)).Select(RootMeanSquare).ToList();
        // The negated comparison also reports a peak that is NaN.
        if (!(Samples.Peak(samples) < 0.9f))
            yield return "clips";
        if (loudness.Max() < 0.02f)
            yield return "is nearly silent";
        // A sound without a loop must end near zero, while a loop must end near the value it
        // starts again with.
        if (score.LoopLength is null ? Math.Abs(samples[^2]) > 0.01f : Math.Abs(samples[^2] - samples[0]) > 0.05f)
            yield return "clicks at its end";
        // A null loop length also matches "is not >= 30f", so music that does not loop is
        // reported.
        if (path.StartsWith("Sounds/music/") && (score.LoopLength is not >= 30f || loudness.Min() < 0.002f))
            yield return "is not an unbroken loop of 30 seconds";
    }

    private static float RootMeanSquare(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
