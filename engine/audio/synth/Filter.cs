/*
 * Splits a signal into low, band and high parts by way of two states, which Next carries from
 * sample to sample and Tune leaves alone, so a sweep does not restart the filter.
 */
namespace Engine.Audio;

/// <summary>A two-pole state-variable filter that stays stable while its cut-off sweeps.</summary>
internal struct Filter
{
    private float tuning, damping, bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The cap keeps the tangent clear of its pole at 0.5.
        tuning = MathF.Tan(MathF.PI * Math.Min(cutoff / Mixer.SampleRate, 0.45f));
        damping = 1f / resonance;
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - (tuning + damping) * bandState - lowState) / (1f + tuning * (tuning + damping));
        var band = tuning * high + bandState;
        var low = tuning * band + lowState;
        bandState = tuning * high + band;
        lowState = tuning * band + low;
        return (low, band, high);
    }
}
