/*
 * Computes a note sample by sample: Tune refreshes pitch, brightness and cut-offs, Oscillate sums
 * the waves, Shape colours the sum and Envelope sets its level. Phases, filter states and the
 * noise generator run on through the whole note. An instance therefore serves for one Render call;
 * a second would start from where the first ended.
 */
namespace Engine.Audio;

/// <summary>Renders one note of a patch: oscillators, then overdrive, filters and the envelope.</summary>
internal sealed class NoteRenderer(Patch patch, int key, float length)
{
    /// <summary>Sweeps and vibrato are worked out once in this many samples.</summary>
    private const int ControlPeriod = 32;

    /// <summary>
    /// Seeding with the key makes a repeated rendering of the same note give the same noise.
    /// </summary>
    private readonly Random noise = new(key);
    /// <summary>
    /// Ratio takes semitones, so a Chorus of 10 puts one oscillator 10 cents above and the other
    /// about 11.5 below.
    /// </summary>
    private readonly float[] detunes = patch.Chorus > 0 ? [1f, Pitches.Ratio(patch.Chorus / 100), Pitches.Ratio(-patch.Chorus / 87)] : [1f];
    private readonly double[] cycles = [0, 0.37, 0.71];
    /// <summary>
    /// These must not become readonly: Filter is a mutable struct, and Next would then update a
    /// copy.
    /// </summary>
    private Filter low, band, high;
    private float cyclesPerSample, brightness;

    /// <summary>Mono samples whose peak is the patch's gain, so that filters do not upset the balance of the layers.</summary>
    public float[] Render()
    {
        var samples = new float[(int)((length + patch.Release) * Mixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            // Sample 0 is tuned too, before Saw first divides by cyclesPerSample.
            if (i % ControlPeriod == 0)
                Tune(time);
            samples[i] = Shape(Oscillate()) * Envelope(time);
        }

        Samples.Normalise(samples, patch.Gain);
        return samples;
    }

    private void Tune(float time)
    {
        var progress = time / (patch.Glide ?? length);
        var bend = patch.Vibrato * MathF.Sin(MathF.Tau * patch.Rate * time);
        cyclesPerSample = patch.Pitch.At(progress) * Pitches.Ratio(key + patch.Shift - Pitches.A4Key + bend) / Mixer.SampleRate;
        brightness = patch.Bright?.At(progress) ?? 0f;
        low.Tune(patch.Low?.At(progress) ?? 0f, patch.Q);
        band.Tune(patch.Band?.At(progress) ?? 0f, patch.Q);
        high.Tune(patch.High?.At(progress) ?? 0f, patch.Q);
    }

    private float Oscillate()
    {
        var sum = 0f;
        for (var i = 0; i < detunes.Length; i++)
        {
            // Only the phase is wrapped. The modulator needs the running count, since wrapping
            // that would make it jump at fractional ratios.
            var phase = (float)(cycles[i] % 1);
            sum += patch.Wave switch
            {
                Wave.Sine => (float)Math.Sin(Math.Tau * phase + brightness * Math.Sin(Math.Tau * cycles[i] * patch.Ratio)),
                Wave.Triangle => 4f * Math.Abs(phase - 0.5f) - 1f,
                Wave.Square => Saw(phase) - Saw((phase + 0.5f) % 1f),
                Wave.Saw => Saw(phase),
                _ => 2f * noise.NextSingle() - 1f,
            };
            cycles[i] += cyclesPerSample * detunes[i];
        }

        return sum;
    }

    /// <summary>A ramp whose jump is rounded over two samples, which keeps high notes free of aliasing.</summary>
    private float Saw(float phase)
    {
        // Both corrections reach 1 at the jump and 0 one sample away, so the ramp's ends meet at 0
        // instead of leaping from 1 to -1.
        var afterJump = Math.Max(0f, 1f - phase / cyclesPerSample);
        var beforeJump = Math.Max(0f, 1f - (1f - phase) / cyclesPerSample);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    }

    private float Shape(float sample)
    {
        if (patch.Drive > 0)
            sample = MathF.Tanh(sample * patch.Drive);
        if (patch.Low is not null)
            sample = low.Next(sample).Low;
        if (patch.Band is not null)
            sample = band.Next(sample).Band;
        return patch.High is null ? sample : high.Next(sample).High;
    }

    private float Envelope(float time)
    {
        // After the attack, each decay time leaves 37% of the distance to Sustain: with Sustain
        // 0.5, the level after one is about 0.68.
        var level = time < patch.Attack
            ? time / patch.Attack
            : Maths.Lerp(patch.Sustain, 1f, MathF.Exp((patch.Attack - time) / (patch.Decay ?? length / 4)));
        if (patch.Tremolo > 0)
            level *= 1f - patch.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * patch.Rate * time));

        // Squaring bends the release: halfway through it, a quarter of the level is left.
        var released = time > length ? 1f - (time - length) / patch.Release : 1f;
        return level * released * released;
    }
}
