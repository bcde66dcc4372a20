using App.User;

namespace App.Tutorials;

/// <summary>Every unit of the team costs more energy than a summoner without upgrades starts with.</summary>
public sealed class CantSummonUnitCondition(IUser user) : Condition
{
    public override bool IsFulfilled() => user.GetTeam(0).TrueForAll(unit => unit.Cost > user.Data.BonusEnergy["BonusEnergy0"][0]);
}
