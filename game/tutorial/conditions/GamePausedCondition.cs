namespace App.Tutorials;

/// <summary>A battle is on, and is paused or running as asked.</summary>
public sealed class GamePausedCondition(bool pauseCond) : Condition
{
    public override bool IsFulfilled() => Lookup.Battle?.IsPaused() == pauseCond;
}
