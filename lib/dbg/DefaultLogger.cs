namespace Lib.Dbg;

/// <summary>Passes warnings and errors on to the engine's log.</summary>
public class DefaultLogger : BaseLog
{
    public override void Warning(string message)
    {
        if (Enabled)
            Log.Warning(message);
    }

    public override void Error(string message)
    {
        if (Enabled)
            Log.Error(message);
    }
}
