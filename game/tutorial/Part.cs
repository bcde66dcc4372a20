using App.Shell;

namespace App.Tutorials;

/// <summary>One scripted step of the tutorial, between two interface events.</summary>
public sealed class Part(string id)
{
    private object? pendingStart;

    public string Id { get; } = id;

    public bool Started { get; private set; }

    public bool Finished { get; set; }

    public required Trigger StartTrigger { get; init; }

    public required Trigger EndTrigger { get; init; }

    public List<Condition> Conditions { get; init; } = [];

    public List<TAction> StartActions { get; init; } = [];

    public List<TAction> EndActions { get; init; } = [];

    /// <summary>Another moment at which it starts, only while its own condition holds as well.</summary>
    public (Trigger Trigger, Condition When)? OtherStart { get; init; }

    /// <summary>It can only go on in the scene in which it became active; after that, its group waits to begin again.</summary>
    public bool EndsWithScene { get; init; }

    /// <summary>Its group passes over it, as if it were done, when its start trigger comes while its conditions do not hold.</summary>
    public bool Optional { get; init; }

    public bool CanStart(Trigger trigger) =>
        StartTrigger.IsEqual(trigger) || OtherStart is { } other && other.Trigger.IsEqual(trigger) && other.When.IsFulfilled();

    public bool CanEnd(Trigger trigger) => EndTrigger.IsEqual(trigger);

    public bool ConditionsFulfilled() => Conditions.TrueForAll(condition => condition.IsFulfilled());

    /// <summary>Always on a later frame, so that the waits it sets up never hear the event that started it.</summary>
    public void PerformStartActions(float delay)
    {
        if (pendingStart is not null)
            return;

        var start = pendingStart = new object();
        Root.Instance.FrameUpdater.Schedule(() =>
        {
            if (start != pendingStart)
                return;

            Started = true;
            StartActions.ForEach(action => action.Perform());
        }, delay);
    }

    public void PerformEndActions()
    {
        EndActions.ForEach(action => action.Perform());
        Finished = true;
    }

    internal void Rewind() => (Started, Finished, pendingStart) = (false, false, null);
}
