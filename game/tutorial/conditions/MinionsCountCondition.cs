using App.User;

namespace App.Tutorials;

/// <summary>The player owns more units than a team has room for.</summary>
public sealed class MinionsCountCondition(IUser user) : Condition
{
    public override bool IsFulfilled() => user.Units.Count > 5;
}
