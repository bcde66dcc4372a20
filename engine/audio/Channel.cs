namespace Engine.Audio;

/// <summary>What the mixer knows of one source. The device's thread reads the switches at every pull.</summary>
public sealed class Channel
{
    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    public bool Paused { get; set; }

    public bool IgnoreListenerPause { get; set; }

    internal float Gain => Mute ? 0f : Maths.Clamp01(Volume);
}
