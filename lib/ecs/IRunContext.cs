namespace Lib.ECS;

/// <summary>What a running processor sees. Times are in milliseconds.</summary>
public interface IRunContext
{
    /// <summary>How far the running processor is to advance.</summary>
    int FrameTime { get; }

    int TotalTime { get; }

    EntityManager Manager { get; }
}
