namespace App.Shell;

/// <summary>An entry of the scheduler. The setters chain.</summary>
public interface IScheduledAction
{
    /// <summary>The due time in Unix seconds; the action runs once the clock is strictly later.</summary>
    long NextTime { get; }

    IScheduledAction Repeat(int intervalSeconds);

    IScheduledAction At(int unixSeconds);

    IScheduledAction Once();
}
