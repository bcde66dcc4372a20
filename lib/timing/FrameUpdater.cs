/*
 * Repeating actions join a delegate that Update invokes, while a one-shot action gets a routine of
 * its own that waits once and then calls it. A separate endless routine, begun in OnStart, invokes
 * the repeated end-of-frame delegate.
 */
namespace Lib.Core;

/// <summary>Pending one-shot actions are routines, so they are dropped when its object goes inactive or is destroyed.</summary>
public class FrameUpdater : Component, IFrameUpdater
{
    [RunTime] public Action? Repeated_EndFrameActions;
    [RunTime] public Action? Repeated_UpdateActions;

    public void Schedule(Action action, bool repeat, bool endFrame)
    {
        if (repeat && endFrame)
            throw new NotImplementedException("An action cannot repeat at the end of every frame.");
        if (repeat)
            Repeated_UpdateActions += action;
        if (endFrame)
            StartRoutine(RunAfter(Wait.EndOfFrame, action));
    }

    public void Schedule(Action action, float after) => StartRoutine(RunAfter(Wait.Seconds(after), action));

    public void Stop(Action action)
    {
        // Removing an action that is not registered does nothing, so both delegates can be tried.
        // An action scheduled twice needs two calls.
        Repeated_EndFrameActions -= action;
        Repeated_UpdateActions -= action;
    }

    protected override void OnStart() => StartRoutine(EndFrameLoop());

    protected override void Update() => Repeated_UpdateActions?.Invoke();

    private static IEnumerator<Wait> RunAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private IEnumerator<Wait> EndFrameLoop()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The delegate is null while it holds no actions, so it is read anew on each pass.
            if (Repeated_EndFrameActions is { } actions)
                EngineLog.Guard(actions);
        }
    }
}
