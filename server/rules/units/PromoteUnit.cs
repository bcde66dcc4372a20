namespace Server;

/// <summary>Raises a unit at its level cap to the next tier.</summary>
internal sealed record PromoteUnit(string UnitId) : IAction
{
    public object? Run(Turn turn)
    {
        var unit = turn.Roster.Get(UnitId);
        Require(turn.Data.Utils.CanPromoteUnit(unit, turn.Purse), "That unit cannot be promoted yet.");

        turn.Purse.Pay(turn.Data.Utils.GetPromotionCost(unit));
        unit.Tier++;
        turn.Roster.SettleSurplus(unit);
        turn.Quests.Count(Deeds.PromoteUnits);
        return null;
    }
}
