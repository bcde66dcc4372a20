namespace Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the plain log. <paramref name="Stack"/> is empty unless an exception caused it.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string Stack);

/// <summary>The plain log. It keeps nothing: hosts, consoles and tests listen to it.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogKind.Info, text, ""));

    public static void Warning(string text) => Written?.Invoke(new(LogKind.Warning, text, ""));

    public static void Error(string text) => Written?.Invoke(new(LogKind.Error, text, ""));

    /// <summary>
    /// Logs what went wrong, but not a fault of the store: that one the store tells once, through its failure, and the game ends on
    /// it, so each guard that it passes on its way up would only repeat it.
    /// </summary>
    public static void Exception(Exception error)
    {
        if (error is not Platform.StoreFault)
            Written?.Invoke(new(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));
    }

    /// <summary>Runs a callback; a failure ends that callback only and is logged.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
