using Engine.Audio;

namespace App.Vis;

/// <summary>May thin out the sounds of units and effects.</summary>
public interface ISfxResolver
{
    bool CanPlaySfx(AudioClip clip);

    void RecordSfx(AudioClip clip);
}

/// <summary>Lets every sound through.</summary>
public sealed class RCSfxResolver : ISfxResolver
{
    public bool CanPlaySfx(AudioClip clip) => true;

    public void RecordSfx(AudioClip clip) { }
}
