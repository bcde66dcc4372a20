namespace Lib.Core;

/// <summary>Waiting that is done by a timer instead of the frame loop.</summary>
public static class AsyncTools
{
    /// <param name="delay">Seconds.</param>
    /// <param name="action">Runs on a pool thread, so it must not touch the stage.</param>
    public static async Task ExecuteAfterDelay(float delay, Action? action)
    {
        await Task.Delay((int)(delay * 1000));
        action?.Invoke();
    }
}
