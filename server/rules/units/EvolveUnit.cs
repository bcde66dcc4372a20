namespace Server;

/// <summary>Turns a fully trained unit into its next form. It keeps its id, level, tier and place in the team.</summary>
internal sealed record EvolveUnit(string UnitId) : IAction
{
    public object? Run(Turn turn)
    {
        var unit = turn.Roster.Get(UnitId);
        Require(turn.Data.Utils.CanEvolveUnit(unit, turn.Purse), "That unit cannot evolve yet.");

        turn.Purse.Pay(turn.Data.Utils.GetEvolutionCost(unit));
        unit.DefinitionId = unit.Definition.EvolvesInto;
        unit.Definition = turn.Data.Units[unit.DefinitionId];
        turn.Roster.SettleSurplus(unit);
        turn.Quests.Count(Deeds.EvolveUnits);
        return null;
    }
}
