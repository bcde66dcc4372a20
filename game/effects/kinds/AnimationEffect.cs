using Engine.Animation;

namespace App.Effects;

/// <summary>Lasts until its animator has finished or, when looped, until it is cancelled.</summary>
public sealed class AnimationEffect : BaseEffect
{
    public const string Playing = "Playing", Finished = "Finished";

    private StateAnimator animator = null!;

    public override bool IsRunning() => Looped || animator.StateName != Finished;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Require<StateAnimator>();
    }

    protected override void Update()
    {
        if (Looped && animator.StateName == Finished)
            animator.Play(Playing);
    }
}
