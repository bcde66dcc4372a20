namespace Lib.Core;

/// <summary>Runs actions at the end of the frame, after a delay, or on every frame.</summary>
public interface IFrameUpdater
{
    /// <summary>Either once at the end of this frame, or in every update until <see cref="Stop"/>. Both at once is refused.</summary>
    void Schedule(Action action, bool repeat, bool endFrame);

    /// <param name="action">Runs once.</param>
    /// <param name="after">Game seconds.</param>
    void Schedule(Action action, float after);

    /// <summary>Removes one repeating registration; one-shot actions cannot be cancelled.</summary>
    void Stop(Action action);
}
