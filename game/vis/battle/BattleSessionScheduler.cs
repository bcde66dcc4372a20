using App.Battle;

namespace App.Vis;

/// <summary>Counts a battle's time, which stands still in a pause, and runs actions when their time comes.</summary>
public sealed class BattleSessionScheduler
{
    private readonly PriorityQueue<Action?, int> scheduledActions = new();

    /// <summary>With the battle's time in milliseconds.</summary>
    public event Action<int>? ElapsedTimeChanged;

    /// <summary>Milliseconds.</summary>
    public int BattleElapsedTime { get; private set; }

    private bool IsActionDue => scheduledActions.TryPeek(out _, out var due) && due <= BattleElapsedTime;

    public void Schedule(Action? action, float delayInSeconds) =>
        scheduledActions.Enqueue(action, BattleElapsedTime + delayInSeconds.ToMs());

    public void Update(int elapsedTimeMs)
    {
        BattleElapsedTime += elapsedTimeMs;
        if (elapsedTimeMs > 0)
            ElapsedTimeChanged?.Invoke(BattleElapsedTime);

        // Counted, so that an action which schedules itself again at once cannot hold the frame.
        for (var left = scheduledActions.Count; left > 0 && IsActionDue; left--)
            scheduledActions.Dequeue()?.Invoke();
    }
}
