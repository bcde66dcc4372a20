namespace Engine.Audio;

/// <summary>Sums everything that plays. The host's device pulls from any thread; with no device nothing is ever rendered.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxVoices = 48;
    private const float LimiterCeiling = 0.95f;

    /// <summary>The limiter's recovery per sample: about half a second from half gain to full.</summary>
    private const float LimiterRecovery = 1f / (SampleRate * Channels);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1f;

    /// <summary>Raised on the game's thread for every clip that starts, device or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set by the host once its device is open. Without one, a sound that does not loop ends at once.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every channel that does not ignore the listener's pause.</summary>
    public bool ListenerPaused { get; set; }

    /// <summary>Fills the buffer with the next interleaved stereo samples, all within -1 to 1.</summary>
    public void Pull(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output, ListenerPaused);
            voices.RemoveAll(static voice => voice.Ended);
            Limit(output);
        }
    }

    /// <summary>Plays a channel's main clip in place of the one before; its one-shots go on.</summary>
    public void Play(Channel channel, AudioClip clip, bool loop = false, float delay = 0f)
    {
        Stop(voice => voice.Channel == channel && !voice.IsOneShot);
        Start(clip, new Voice(channel, clip, 1f, loop, delay), loop);
    }

    public void PlayOneShot(Channel channel, AudioClip clip, float volume = 1f) =>
        Start(clip, new Voice(channel, clip, volume, loop: false, delay: 0f) { IsOneShot = true }, loop: false);

    public void Stop(Channel channel) => Stop(voice => voice.Channel == channel);

    public bool IsPlaying(Channel channel)
    {
        lock (gate)
            return !channel.Paused && voices.Exists(voice => voice.Channel == channel && !voice.Stopped);
    }

    private void Start(AudioClip clip, Voice voice, bool loop)
    {
        if (HasDevice)
            clip.Prepare();

        lock (gate)
        {
            if (loop || HasDevice && (!voice.IsOneShot || voices.Count < MaxVoices))
                voices.Add(voice);
        }

        Started?.Invoke(clip);
    }

    private void Stop(Predicate<Voice> which)
    {
        lock (gate)
        {
            if (!HasDevice)
                voices.RemoveAll(which);
            foreach (var voice in voices)
                voice.Stopped |= which(voice);
        }
    }

    /// <summary>Turns a crowded battle down instead of letting it clip.</summary>
    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            limiterGain = Math.Min(Math.Min(1f, limiterGain + LimiterRecovery), LimiterCeiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }
}
