using Engine.Scene;

namespace Engine.Timing;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private List<Routine>? waiters;
    private int waitedSinceFrame;
    private double resumeAt;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    /// <summary>Finished, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    internal Wait Waiting { get; private set; }

    /// <summary>Ends it without running another step. A routine that waits for this one goes on in the next frame.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        var clock = Stage.Current.Clock;
        if (IsDone || Waiting.IsEndOfFrame || clock.Frame == waitedSinceFrame || clock.Now < resumeAt || Waiting.Other is { IsDone: false })
            return;

        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsDone || Waiting.Condition?.Invoke() == false || RunToNextWait())
                return;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        IsDone = true;
        waiters?.ForEach(static waiter => waiter.Resume());
    }

    private bool RunToNextWait()
    {
        do
        {
            if (IsDone || !steps.MoveNext())
                return false;
        }
        while (steps.Current.Other is { IsDone: true });

        var stage = Stage.Current;
        Waiting = steps.Current;
        waitedSinceFrame = stage.Clock.Frame;
        resumeAt = stage.Clock.Now + Waiting.Duration;
        if (Waiting.Other is { } other)
            (other.waiters ??= []).Add(this);
        if (Waiting.IsEndOfFrame)
            stage.Routines.AwaitEndOfFrame(this);
        return true;
    }
}
