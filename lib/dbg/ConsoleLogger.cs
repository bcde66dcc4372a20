namespace Lib.Dbg;

/// <summary>Writes every message, not only failed assertions, to standard output.</summary>
public class ConsoleLogger : NoLogger
{
    public override void Info(string message) => Print(message);

    public override void Warning(string message) => Print(message);

    public override void Error(string message) => Print(message);
}
