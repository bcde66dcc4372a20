namespace Lib.Dbg;

/// <summary>A module's logger. Each kind overrides the messages that it lets through; the rest are dropped.</summary>
public abstract class BaseLog
{
    public bool Enabled { get; set; } = true;

    public virtual void Assert(bool condition, string message, bool warningOnly = false) { }

    public virtual void Info(string message) { }

    public virtual void Warning(string message) { }

    public virtual void Error(string message) { }

    protected void Print(string line)
    {
        if (Enabled)
            Console.WriteLine(line);
    }
}
