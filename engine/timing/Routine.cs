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

    /// <summary>
    /// When the running step was meant to come: a timed wait ends on a frame boundary, but the next one is counted from when the
    /// last one was due, so that a chain of waits keeps to its times instead of gaining part of a frame at every link.
    /// </summary>
    internal double Timeline { get; private set; }

    /// <summary>Ends it without running another step. A routine that waits for this one goes on in the next frame.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        var clock = Stage.Current.Clock;
        if (IsDone || Waiting.IsEndOfFrame || clock.Frame == waitedSinceFrame || clock.Now < resumeAt || Waiting.Other is { IsDone: false })
            return;

        Resume(Waiting.Duration > 0 ? resumeAt : clock.Now);
    }

    /// <param name="timeline">When this step was meant to come; routines that it starts or lets go on keep to it.</param>
    internal void Resume(double timeline)
    {
        var runner = Stage.Current.Routines;
        var outer = runner.Stepping;
        (Timeline, runner.Stepping) = (timeline, this);
        try
        {
            if (IsDone || Waiting.Condition?.Invoke() == false || RunToNextWait())
                return;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
        finally
        {
            runner.Stepping = outer;
        }

        IsDone = true;
        waiters?.ForEach(waiter => waiter.Resume(Math.Max(waiter.Timeline, Timeline)));
    }

    private bool RunToNextWait()
    {
        var stage = Stage.Current;
        while (true)
        {
            if (IsDone || !steps.MoveNext())
                return false;
            if (steps.Current.Other is { IsDone: true })
                continue;
            if (steps.Current.Duration <= 0 || Timeline + steps.Current.Duration > stage.Clock.Now)
                break;

            // Its time has already come, as steps shorter than a frame do; the following ones run in this frame too.
            Timeline += steps.Current.Duration;
        }

        Waiting = steps.Current;
        waitedSinceFrame = stage.Clock.Frame;
        resumeAt = (Waiting.Duration > 0 ? Timeline : stage.Clock.Now) + Waiting.Duration;
        if (Waiting.Other is { } other)
            (other.waiters ??= []).Add(this);
        if (Waiting.IsEndOfFrame)
            stage.Routines.AwaitEndOfFrame(this);
        return true;
    }
}
