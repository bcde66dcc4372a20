using Engine.Audio;

namespace Lib.Snd;

/// <summary>Sound effects and music by name.</summary>
public interface ISoundDef
{
    AudioClip? GetSfxClip(string name);

    AudioClip? GetMusicClip(string name);

    SoundInfo? GetMusicClipInfo(string name);
}
