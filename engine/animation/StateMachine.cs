namespace Engine.Animation;

/// <summary>
/// A state of a <see cref="StateMachine"/>. When its clip ends it goes on to <paramref name="Next"/>, or holds the last frame.
/// </summary>
public sealed record AnimationState(string Name, Clip? Clip, string? Next, bool IsFinal);

/// <summary>The states and triggers of a <see cref="StateAnimator"/>, shared by all who use it. The first state is the default.</summary>
public sealed class StateMachine
{
    private readonly List<AnimationState> states = [];
    private readonly Dictionary<string, string> triggers = [];

    /// <summary>Seconds over which one state's pose flows into the next.</summary>
    public float Blend { get; init; }

    public IReadOnlyList<AnimationState> States => states;

    public IEnumerable<Clip> Clips => states.Select(state => state.Clip).OfType<Clip>();

    /// <summary>Adds a state that its trigger, by default its name, enters from any other. No trigger leaves a final state.</summary>
    public StateMachine State(string name, Clip? clip = null, string? next = null, string? trigger = null, bool final = false)
    {
        states.Add(new AnimationState(name, clip, next, final));
        return Trigger(trigger ?? name, name);
    }

    /// <summary>One more trigger for a state.</summary>
    public StateMachine Trigger(string trigger, string state)
    {
        triggers[trigger] = state;
        return this;
    }

    internal AnimationState? Find(string? name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    internal AnimationState? TargetOf(string trigger) => Find(triggers.GetValueOrDefault(trigger));
}
