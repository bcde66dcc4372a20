using Engine.Audio;

namespace Lib.Snd;

/// <summary>Plays the source on its object when the object is created, unless effects are muted.</summary>
public class AudioSourceController : Component
{
    protected override void OnCreate()
    {
        if (Stage.Current.Find<ISoundManager>()?.IsSfxMute() != true)
            Require<AudioSource>().Play();
    }
}
