namespace Engine.Scene;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    Input,
    Animation,

    /// <summary>Comes twice: before the late updates and after them.</summary>
    Layout,
    Draw,
    Visibility,
}

/// <summary>State and per-frame work that exists once a stage; see <see cref="Stage.System{T}"/>.</summary>
public interface IStageSystem
{
    void Run(FramePhase phase);
}
