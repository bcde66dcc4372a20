using Engine.Scene;

namespace Engine.Audio;

/// <summary>Plays one assigned clip, and any number of one-shots over it. It falls silent when its object goes inactive.</summary>
public sealed class AudioSource : Component
{
    private readonly Channel channel = new();
    [Authored] private float volume = 1f;
    [Authored] private bool mute;
    [Authored] private bool ignoreListenerPause;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    /// <summary>0 to 1, for the one-shots too; below 0 is silence.</summary>
    public float Volume
    {
        get => volume;
        set => channel.Volume = volume = value;
    }

    public bool Mute
    {
        get => mute;
        set => channel.Mute = mute = value;
    }

    public bool IgnoreListenerPause
    {
        get => ignoreListenerPause;
        set => channel.IgnoreListenerPause = ignoreListenerPause = value;
    }

    public bool IsPlaying => Mixer.IsPlaying(channel);

    private static Mixer Mixer => Stage.Current.Host.Mixer;

    /// <summary>Starts the assigned clip from its beginning, after a delay in seconds.</summary>
    public void Play(float delay = 0f)
    {
        if (Clip is not null && Owner.ActiveInTree)
            Mixer.Play(Tuned(), Clip, Loop, delay);
    }

    public void PlayOneShot(AudioClip? clip, float volumeFactor = 1f)
    {
        if (clip is not null && Owner.ActiveInTree)
            Mixer.PlayOneShot(Tuned(), clip, volumeFactor);
    }

    public void Pause() => channel.Paused = true;

    public void Resume() => channel.Paused = false;

    public void Stop() => Mixer.Stop(channel);

    protected override void OnCreate()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>A copy of a source has the authored settings but a fresh channel.</summary>
    private Channel Tuned()
    {
        (channel.Volume, channel.Mute, channel.IgnoreListenerPause, channel.Paused) = (volume, mute, ignoreListenerPause, false);
        return channel;
    }
}
