/*
 * Answers clip lookups with null, but a music entry is a real SoundInfo whose clip is null.
 */
using Engine.Audio;

namespace Lib.Snd;

/// <summary>A definition without sounds.</summary>
public class EmptySoundDef : ISoundDef
{
    public AudioClip? GetSfxClip(string name) => null;

    public AudioClip? GetMusicClip(string name) => null;

    public SoundInfo GetMusicClipInfo(string name) => new(name, null);
}
