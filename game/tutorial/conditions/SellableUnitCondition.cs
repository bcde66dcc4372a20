using App.User;

namespace App.Tutorials;

/// <summary>The player owns this unit, and it is neither the only one nor all of the team.</summary>
public sealed class SellableUnitCondition(IUser user, string unitId) : Condition
{
    public override bool IsFulfilled() => user.Units.ContainsKey(unitId) && user.GetTeam(0).Exists(unit => unit.Id != unitId);
}
