using Engine.Animation;

namespace Lib.Ui.Actions;

/// <summary>Shows an object and plays its default clip; finishes when that has stopped.</summary>
public sealed class ActionAnim : ActionBase
{
    public string ClipName = "";
    public ClipPlayer Animation = null!;

    public bool Started { get; private set; }

    protected override void OnRun()
    {
        Animation.Owner.Active = true;
        Animation.Play();
        Started = true;
    }

    protected override bool OnUpdate()
    {
        if (!Started || Animation.IsPlaying)
            return false;

        AnnounceEnd();
        Started = false;
        return true;
    }
}
