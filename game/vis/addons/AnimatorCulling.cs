/*
 * Keeps a body's animator enabled while it is in view or its trigger is neither Idle nor Move,
 * rechecking on each visibility or trigger report.
 */
namespace App.Vis;

/// <summary>Stops the animator of a unit that only stands or walks off screen.</summary>
public sealed class AnimatorCulling : Addon
{
    private bool visualVisible = true;

    public static void Add(Visual visual)
    {
        if (visual.Get<AnimatorCulling>() is not null)
            return;

        var culling = visual.Owner.Add<AnimatorCulling>();
        culling.AttachTo(visual);
        visual.BecameVisibleAction += _ => culling.Refresh(visible: true);
        visual.BecameInvisibleAction += _ => culling.Refresh(visible: false);
        // A trigger brings no news of visibility, so the last known state is used: an Attack off
        // screen turns the animator back on.
        visual.AnimatorTriggerAction += (_, _) => culling.Refresh(culling.visualVisible);
    }

    private void Refresh(bool visible)
    {
        visualVisible = visible;
        Visual.Animator?.Enabled = visible || Visual.AnimatorTrigger is not (Defs.Triggers.Idle or Defs.Triggers.Move);
    }
}
