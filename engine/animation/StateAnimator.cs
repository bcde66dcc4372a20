namespace Engine.Animation;

/// <summary>
/// Runs a <see cref="StateMachine"/>. A trigger waits for the next frame in which the animator runs, and the last one wins.
/// When the object goes inactive, it falls back to the default state and drops its trigger.
/// </summary>
public sealed class StateAnimator() : Animator
{
    private AnimationState? state;
    private AnimationState? triggered;

    public StateAnimator(StateMachine machine) : this() => Machine = machine;

    public event Action<string>? StateEntered;

    public event Action<string>? StateExited;

    public StateMachine? Machine
    {
        get;
        set => (field, state, triggered) = (value, null, null);
    }

    public string StateName => (state ?? DefaultState)?.Name ?? "";

    private AnimationState? DefaultState => Machine?.States is [var first, ..] ? first : null;

    public Clip? FindClip(string name) => Machine?.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>An unknown trigger does nothing.</summary>
    public void SetTrigger(string trigger) => triggered = Machine?.TargetOf(trigger) ?? triggered;

    /// <summary>Enters a state at once, at a share of its clip. An unknown state does nothing.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Machine?.Find(stateName) is { } found)
            Enter(found, normalizedTime, blend: 0);
    }

    private protected override void OnObjectInactive()
    {
        base.OnObjectInactive();
        state = triggered = null;
    }

    private protected override void Step(float seconds)
    {
        var wanted = triggered;
        triggered = null;
        if (wanted is not null && state is not { IsFinal: true } && (wanted != state || state.Clip is { Loop: false }))
            Enter(wanted, 0, state is null ? 0 : Machine!.Blend);
        else if (state is null && DefaultState is { } first)
            Enter(first, 0, blend: 0);

        if (Advance(seconds) && Machine?.Find(state?.Next) is { } next)
            Enter(next, 0, Machine.Blend);
    }

    private void Enter(AnimationState next, float normalizedTime, float blend)
    {
        var left = state;
        state = next;
        Begin(next.Clip, next.Clip?.Loop ?? false, normalizedTime, blend);
        if (left is not null)
            StateExited?.Invoke(left.Name);
        StateEntered?.Invoke(next.Name);
    }
}
