namespace Lib.Analytics;

public enum LevelEvent
{
    Start,
    Complete,
    Fail,
    Quit,
}

/// <summary>The platform's standard events for numbered levels.</summary>
public interface ILevelEvents
{
    void Send(LevelEvent what, int levelIndex);
}
