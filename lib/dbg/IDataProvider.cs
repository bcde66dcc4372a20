namespace Lib.Dbg;

/// <summary>A source of snapshots for a window of the debug console.</summary>
public interface IDataProvider
{
    object Data { get; }
}
