using App.User;

namespace App.Tutorials;

/// <summary>Some unit is at its level cap and has a tier left to reach.</summary>
public sealed class TierPromotedCondition(IUser user) : Condition
{
    public override bool IsFulfilled() => user.Units.Values.Any(unit =>
        unit.Level == user.Data.Globals.MaxUnitLevel(unit) && unit.Tier < user.Data.Globals.MaxRarityTiers(unit));
}
