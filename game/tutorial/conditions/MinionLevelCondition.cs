using App.User;

namespace App.Tutorials;

/// <summary>Some unit has reached this level.</summary>
public sealed class MinionLevelCondition(IUser user, int minionLevel) : Condition
{
    public override bool IsFulfilled() => user.Units.Values.Any(unit => unit.Level >= minionLevel);
}
