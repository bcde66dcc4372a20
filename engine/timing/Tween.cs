/*
 * Changes a value over game time by calling a setter with an eased fraction. The constructor
 * enters each tween in the current stage's list, and AdvanceAll drops those that are done and
 * steps the others. Finishing, cancelling and the owner's end all meet in IsDone.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.Timing;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

/// <summary>A change over time, bound to a node and dropped silently when that is destroyed.</summary>
public sealed class Tween
{
    private readonly Node owner;
    private readonly float duration;
    private readonly Action<float> apply;
    private float elapsed;

    private Tween(Node owner, float duration, Ease ease, Action<float> apply)
    {
        (this.owner, this.duration, this.apply, Ease) = (owner, duration, apply, ease);
        Stage.Current.Tweens.Add(this);
    }

    public Ease Ease { get; set; }

    /// <summary>Runs after the last step, and not if the tween is cancelled.</summary>
    public Action? OnComplete { get; set; }

    public bool IsDone { get; private set; }

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, t => set(float.Lerp(from, to, t)));

    public static Tween Value(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set, Ease ease = Ease.Linear) =>
        new(owner, seconds, ease, t => set(Vector3.Lerp(from, to, t)));

    /// <summary>Moves an object to a world position.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float seconds, Ease ease = Ease.Linear) =>
        Value(target, target.Transform.Position, to, seconds, position => target.Transform.Position = position, ease);

    /// <summary>
    /// Each curve gives 0 at 0 and 1 at 1. OutBack passes 1 on the way: at 0.5 it is 1 + 0.25 *
    /// 0.35 = 1.0875, which takes a change from 0 to 10 up to 10.875.
    /// </summary>
    public static float Shape(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };

    /// <summary>
    /// Replaces an earlier callback instead of adding to it.
    /// </summary>
    public Tween Then(Action? onComplete)
    {
        OnComplete = onComplete;
        return this;
    }

    public void Cancel() => IsDone = true;

    internal static void AdvanceAll(List<Tween> tweens)
    {
        tweens.RemoveAll(static tween => tween.IsDone);
        // The count is taken beforehand, so a tween started by a callback gets its first step in
        // the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            EngineLog.Guard(tweens[i], static tween => tween.Advance());
    }

    private void Advance()
    {
        IsDone |= !owner.IsAlive();
        if (IsDone)
            return;

        elapsed += Time.Delta;
        // A duration of zero finishes on the first step, before the division below could be
        // reached. The last step passes exactly 1, however far elapsed overshoots.
        var finished = IsDone = elapsed >= duration;
        apply(finished ? 1f : Shape(Ease, elapsed / duration));
        if (finished)
            OnComplete?.Invoke();
    }
}
