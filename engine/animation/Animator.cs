using Engine.Scene;
using Engine.Timing;

namespace Engine.Animation;

/// <summary>Plays one clip at a time on its object's tree. When the object goes inactive, the tree returns to its rest pose.</summary>
public abstract class Animator : Component
{
    private Pose? pose;
    private bool loop;
    private float blendSeconds;
    private float blended;
    private int nextEvent;
    private int playCount;

    /// <summary>0 freezes.</summary>
    public float Speed { get; set; } = 1f;

    public Clip? CurrentClip { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>No clip is running; one that has ended holds its last frame.</summary>
    private protected bool AtRest { get; set; } = true;

    internal void Tick()
    {
        if (IsActive && Speed > 0)
            Step(Time.Delta * Speed);
    }

    protected override void OnCreate() => Stage.Current.System<AnimationSystem>().Add(this);

    private protected override void OnObjectInactive()
    {
        playCount++;
        (CurrentClip, ClipTime, AtRest) = (null, 0, true);
        pose?.Reset();
    }

    private protected abstract void Step(float seconds);

    private protected void Begin(Clip? clip, bool looping, float normalizedTime = 0, float blend = 0)
    {
        playCount++;
        (CurrentClip, loop, AtRest) = (clip, looping && clip?.Length > 0, false);
        (blendSeconds, blended) = (blend, 0);
        ClipTime = (clip?.Length ?? 0) * (loop ? normalizedTime % 1 : Maths.Clamp01(normalizedTime));
        nextEvent = 0;
        while (nextEvent < clip?.Events.Count && clip.Events[nextEvent].Time < ClipTime)
            nextEvent++;
        (pose ??= new Pose(Owner)).Begin(clip);
    }

    /// <summary>Moves on, poses the tree and raises the events passed. True when the clip has just ended.</summary>
    private protected bool Advance(float seconds)
    {
        if (AtRest)
            return false;

        var (play, length) = (playCount, CurrentClip?.Length ?? 0);
        var reached = ClipTime + seconds;
        blended += seconds;
        ClipTime = loop ? reached % length : MathF.Min(reached, length);
        var ended = AtRest = !loop && reached >= length;
        pose!.Apply(ClipTime, ended || blended >= blendSeconds ? 1f : blended / blendSeconds, loop);

        for (; loop && reached >= length; reached -= length)
        {
            if (!RaiseEventsUpTo(length, play))
                return false;
            nextEvent = 0;
        }

        return RaiseEventsUpTo(ClipTime, play) && ended;
    }

    /// <summary>False when a handler has started another clip or put the object away.</summary>
    private bool RaiseEventsUpTo(float time, int play)
    {
        while (play == playCount && IsActive && nextEvent < CurrentClip?.Events.Count && CurrentClip.Events[nextEvent].Time <= time)
            EngineLog.Guard(Owner, CurrentClip.Events[nextEvent++].Raise);
        return play == playCount;
    }
}
