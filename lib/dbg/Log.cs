namespace Lib.Dbg;

/// <summary>Writes marked-up lines to the engine's plain log; only the prefix tells an error from information.</summary>
public static class Log
{
    public const string ErrorPrefix = "<color=red>Error:</color>";

    public enum MessageType
    {
        Info,
        Warning,
        Error,
    }

    public static void Info(string message, MessageType type = MessageType.Info) => EngineLog.Info(MarkUpMessage(message, type));

    public static void Warning(string message) => Info(message, MessageType.Warning);

    public static void Error(string message) => Info(message, MessageType.Error);

    public static void Assert(bool condition, string message, bool warningOnly = false)
    {
        if (condition)
            return;
        if (!warningOnly)
            throw new Exception("Core.Dbg.Assert - " + message);
        Error(message);
    }

    /// <summary>Any line of the engine's log as a viewer shows it: how grave it is, and its text without the mark-up.</summary>
    public static (MessageType Type, string Text) Read(LogEntry entry)
    {
        foreach (var type in Enum.GetValues<MessageType>())
        {
            if (MarkUpMessage("", type) is var prefix && entry.Text.StartsWith(prefix, StringComparison.Ordinal))
                return (type, entry.Text[prefix.Length..]);
        }

        return entry.Kind switch
        {
            LogKind.Info => (MessageType.Info, entry.Text),
            LogKind.Warning => (MessageType.Warning, entry.Text),
            _ => (MessageType.Error, entry.Stack.Length > 0 ? entry.Stack : entry.Text),
        };
    }

    private static string MarkUpMessage(string message, MessageType type) => type switch
    {
        MessageType.Info => "<color=green>Info:</color>" + message,
        MessageType.Warning => "<color=yellow>Warning:</color>" + message,
        MessageType.Error => ErrorPrefix + message,
        _ => message,
    };
}
