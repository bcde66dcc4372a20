using Engine.Scene;

namespace Engine.Timing;

/// <summary>A stage's delayed calls, by due time and then in the order they were made.</summary>
internal sealed class DelayedCalls
{
    private readonly List<(Component Owner, double Due, Action Action)> waiting = [];
    private readonly List<(Component Owner, double Due, Action Action)> due = [];

    public void Add(Component owner, float seconds, Action action)
    {
        var time = Stage.Current.Clock.Now + Math.Max(seconds, 0);
        waiting.Insert(waiting.FindLastIndex(call => call.Due <= time) + 1, (owner, time, action));
    }

    public void Cancel(Component owner)
    {
        waiting.RemoveAll(call => call.Owner == owner);
        due.RemoveAll(call => call.Owner == owner);
    }

    public void RunDue()
    {
        // Set aside first, so that a call which schedules itself again waits for the next frame.
        var now = Stage.Current.Clock.Now;
        while (due.Count < waiting.Count && waiting[due.Count].Due <= now)
            due.Add(waiting[due.Count]);
        waiting.RemoveRange(0, due.Count);

        while (due.Count > 0)
        {
            var call = due[0];
            due.RemoveAt(0);
            if (call.Owner.IsAlive())
                EngineLog.Guard(call.Action);
        }
    }
}
