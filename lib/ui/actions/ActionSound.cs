using Engine.Audio;

namespace Lib.Ui.Actions;

/// <summary>Plays a clip, or else the sound effect of a name.</summary>
public sealed class ActionSound : ActionBase
{
    public string ClipName = "";
    public AudioClip? Clip;

    protected override void OnRun()
    {
        if (Clip is not null)
            UiContext.Current?.SoundManager.PlaySfx(Clip);
        else if (ClipName != "")
            UiContext.Current?.SoundManager.PlaySfx(ClipName);
    }
}
