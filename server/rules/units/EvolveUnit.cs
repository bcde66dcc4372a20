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
        ReturnOutgrownRunes(turn, unit);
        turn.Roster.SettleSurplus(unit);
        turn.Quests.Count(Deeds.EvolveUnits);
        return null;
    }

    /// <summary>A rune whose perk the new form has by nature would work twice, so it goes back to the inventory.</summary>
    private static void ReturnOutgrownRunes(Turn turn, Unit unit)
    {
        var runes = turn.Data.Items.Values.Where(item => item.UseType == UseableItemTypes.Rune);
        foreach (var rune in runes.Where(rune => unit.Definition.Perks.Contains(rune.UseValue)))
        {
            if (unit.Perks.Remove(rune.UseValue))
                turn.Purse.Give(rune.Id, 1);
        }
    }
}
