using Engine.Animation;

namespace App.Vis;

/// <summary>Starts a looping animation at a random point and keeps varying its speed, so that copies fall out of step.</summary>
public sealed class AnimationRandomizer : Component
{
    /// <summary>The object with the animator; by default this one.</summary>
    public Transform? Randomized;

    /// <summary>Seconds between changes of speed.</summary>
    public float Interval;
    public float Variation, SpeedUp = 1;

    private StateAnimator? animator;
    private float elapsedTime;

    public float ResetSpeed() => (1 - Variation) * SpeedUp + Rng.Value * Variation;

    protected override void OnStart()
    {
        animator = (Randomized ?? Transform).Owner.Require<StateAnimator>();
        animator.Play(animator.StateName, Rng.Value);
        animator.Speed = ResetSpeed();
    }

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime <= Interval)
            return;

        elapsedTime = 0;
        animator?.Speed = ResetSpeed();
    }
}
