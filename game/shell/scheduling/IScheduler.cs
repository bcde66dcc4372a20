namespace App.Shell;

/// <summary>Runs the game's timed logic outside battles. Its clock is Unix time in whole seconds.</summary>
public interface IScheduler
{
    /// <summary>Adds a handler that receives the clock. With nothing further set it runs every frame.</summary>
    IScheduledAction Add(Action<int> handler);

    void Remove(IScheduledAction? action);
}
