namespace Server;

/// <summary>Buys a chosen unit outright, for far more gems than a draw costs.</summary>
internal sealed record CraftUnit(string UnitTypeId) : IAction
{
    private const int GemsForOneStar = 100;

    public object Run(Turn turn)
    {
        var definition = Known(turn.Data.Units, UnitTypeId, "unit");
        Require(Roster.Drawable(turn.Data).Contains(definition), "That unit cannot be made.");

        turn.Purse.Pay(new Cost { Hard = GemsForOneStar * definition.Stars * definition.Stars });
        return new { unitId = turn.Roster.Add(definition).Id, unitDefinitionId = definition.Id };
    }
}
