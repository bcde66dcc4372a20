/*
 * Finds the largest magnitude in a block, and scales a block in place so that this peak becomes a
 * wanted level.
 */
namespace Engine.Audio;

/// <summary>Measures and scales blocks of samples.</summary>
public static class Samples
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    internal static void Normalise(Span<float> samples, float level)
    {
        // Silence has no peak to scale from; dividing by it would fill the block with NaN.
        var peak = Peak(samples);
        if (peak == 0f)
            return;

        foreach (ref var sample in samples)
            sample *= level / peak;
    }
}
