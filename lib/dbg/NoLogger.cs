namespace Lib.Dbg;

/// <summary>Keeps only failed assertions, which go to standard output.</summary>
public class NoLogger : BaseLog
{
    public override void Assert(bool condition, string message, bool warningOnly = false)
    {
        if (!condition)
            Print("ASSERTION FAILED!: " + message);
    }
}
