using App.User;

namespace App.Tutorials;

/// <summary>The team has a unit of this kind.</summary>
public sealed class HasMinionCondition(IUser user, string minionDefId) : Condition
{
    public override bool IsFulfilled() => user.GetTeam(0).Exists(unit => unit.DefinitionId == minionDefId);
}
