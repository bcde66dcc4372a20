namespace App.Shell;

/// <summary>The main-loop scheduler. An overdue repeating action catches up one firing per tick.</summary>
public sealed class Scheduler : IScheduler
{
    private readonly List<ScheduledAction> actions = [];

    public IScheduledAction Add(Action<int> handler)
    {
        var action = new ScheduledAction(handler);
        actions.Add(action);
        return action;
    }

    public void Remove(IScheduledAction? action)
    {
        // Only marked here: a handler may remove entries while the tick walks the list.
        if (action is ScheduledAction scheduled && actions.Contains(scheduled))
            scheduled.Removed = true;
    }

    public void Update(int now)
    {
        // By index, so that an action added during the tick is reached in the same tick.
        for (var index = 0; index < actions.Count; index++)
            actions[index].RunIfDue(now);

        actions.RemoveAll(action => action.Removed);
    }

    private sealed class ScheduledAction(Action<int> handler) : IScheduledAction
    {
        private long interval;
        private bool once;

        public long NextTime { get; private set; }

        public bool Removed { get; set; }

        public IScheduledAction Repeat(int intervalSeconds)
        {
            interval = intervalSeconds;
            return this;
        }

        public IScheduledAction At(int unixSeconds)
        {
            NextTime = unixSeconds;
            return this;
        }

        public IScheduledAction Once()
        {
            once = true;
            return this;
        }

        public void RunIfDue(int now)
        {
            if (Removed || NextTime >= now)
                return;

            handler(now);
            NextTime += Math.Max(interval, 0);
            Removed |= once;
        }
    }
}
