namespace Lib.Core;

/// <summary>One value over game time. Its owner starts it, updates it once a frame and reads <see cref="Value"/>.</summary>
public interface ISimpleAnimation<out T>
{
    /// <summary>Called at the end of every pass.</summary>
    Action? FinishAction { get; set; }

    bool Looped { get; set; }

    T Value { get; }

    void Update();

    void Start();
}
