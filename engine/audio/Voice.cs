/*
 * Mixes one playing of a clip into the output, block by block. Each AddTo call resumes from the
 * position and gain that the last one left, and Ended reports when nothing more will come.
 */
namespace Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(Channel channel, AudioClip clip, float volume, bool loop, float delay)
{
    /// <summary>Gain moves this much per sample, about 5 ms from full to silent, so that fades and stops do not click.</summary>
    private const float GainStep = 1f / 440;

    /// <summary>
    /// Below zero, position counts down the delay. Doubling whole frames keeps it even, so left and
    /// right stay in place.
    /// </summary>
    private int position = -2 * (int)(Math.Max(0f, delay) * Mixer.SampleRate);
    private float gain = channel.Gain * volume;

    public Channel Channel => channel;

    public bool IsOneShot { get; init; }

    public bool Stopped { get; set; }

    public bool Ended { get; private set; }

    public void AddTo(Span<float> output, bool listenerPaused)
    {
        var rendering = clip.Prepare();
        if (!rendering.IsCompletedSuccessfully || channel.Paused || listenerPaused && !channel.IgnoreListenerPause)
        {
            // Nothing sounds here, so a stop needs no fade. Position stands still, and with it any
            // remaining delay.
            Ended = Stopped || rendering.IsFaulted;
            return;
        }

        var samples = rendering.Result;
        var target = Stopped ? 0f : channel.Gain * volume;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain = Maths.MoveTowards(gain, target, GainStep);
            if (position >= 0)
                output[i] += (float)samples[position] * gain;
            if (++position == samples.Length && loop)
                position = 0;
        }

        Ended = position >= samples.Length || Stopped && gain == 0f;
    }
}
