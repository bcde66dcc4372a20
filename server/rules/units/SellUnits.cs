/*
 * Removes the units, sums their coins, rolls their loot and grants everything as one reward.
 */
namespace Server;

/// <summary>Disassembles units into coins and materials.</summary>
internal sealed record SellUnits(string?[] UnitIds) : IAction
{
    public object Run(Turn turn)
    {
        turn.Quests.Count(Deeds.SellUnits, Counted(UnitIds.Length));
        var loot = turn.Loot;
        var coins = 0;
        // Removal runs lazily, one unit per pass; an id listed twice is refused, since the roster
        // no longer holds it.
        foreach (var unit in UnitIds.Select(turn.Roster.Remove))
        {
            // A unit without its own sacrifice entry brings its sell price.
            var yield = turn.Data.Sacrifices.GetValueOrDefault(unit.DefinitionId)
                ?? new() { SCReward = Stats.GetSellCostForUnit(unit, turn.Data) };
            coins += yield.SCReward;
            loot.Roll(yield.LootTable1).Roll(yield.LootTable2).Roll(yield.LootTable3).Roll(yield.LootTable4);
        }

        turn.Purse.Grant(new Reward { Soft = coins, Items = loot.Boosted(UseableItemTypes.RecycleBoost).Items });
        return new { SC = coins, loot.Items };
    }
}
