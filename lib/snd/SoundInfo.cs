using Engine.Audio;

namespace Lib.Snd;

/// <summary>One named entry of a sound definition.</summary>
public sealed record SoundInfo(string Name, AudioClip? Clip, float Volume = 1f) : ISharedAsset;
