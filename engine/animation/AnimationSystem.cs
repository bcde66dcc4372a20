/*
 * Ticks the living animators in the order they were added, once per animation phase.
 */
using Engine.Scene;

namespace Engine.Animation;

/// <summary>Advances a stage's animators, older first.</summary>
internal sealed class AnimationSystem : IStageSystem
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;

        animators.RemoveAll(static animator => !animator.IsAlive());
        // Count is read on each turn, so a tick may add animators, which would break a foreach;
        // they run in this same pass.
        for (var i = 0; i < animators.Count; i++)
            EngineLog.Guard(animators[i], static animator => animator.Tick());
    }
}
