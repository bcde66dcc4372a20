/*
 * Pairs each item id with its count, spends that many from the purse and applies them to one unit
 * according to the item's use type. The pairs run in order, so a later one sees the perks that an
 * earlier one added or removed. Item types that do not work on units are refused.
 */
namespace Server;

/// <summary>Uses items on a unit: experience potions, runes, or the hammer that knocks the newest rune out.</summary>
internal sealed record ApplyRune(string?[] RuneIds, int[] Counts, string UnitId) : IAction
{
    public object? Run(Turn turn)
    {
        var unit = turn.Roster.Get(UnitId);
        // Zip stops at the shorter array, so without this check the surplus items would be ignored
        // silently.
        Require(RuneIds.Length == Counts.Length, "Every item needs its count.");
        foreach (var (id, count) in RuneIds.Zip(Counts))
        {
            var item = Known(turn.Data.Items, id, "item");
            turn.Purse.Spend(item.Id, Counted(count));
            Use(turn, item, count, unit);
        }
        return null;
    }

    private static void Use(Turn turn, ItemDefinition item, int count, Unit unit)
    {
        switch (item.UseType)
        {
            // The range relies on the enum's order: a member placed between these two is treated
            // as a potion.
            case >= UseableItemTypes.XP and <= UseableItemTypes.XP_Sorcerer:
                var suitsClass = $"{item.UseType}".Contains(unit.Definition.UnitType, StringComparison.Ordinal);
                // The fraction is cut per potion, not per stack: a value of 25 with a multiplier
                // of 1.5 gives 37 each, so two give 74.
                var each = (int)(Numbers.Parse(item.UseValue) * (suitsClass ? turn.Data.Globals.ClassXPPotionMultiplier : 1));
                turn.Roster.Train(unit, (long)each * count);
                turn.Quests.Count(Deeds.UsePotions, count);
                break;
            case UseableItemTypes.Rune:
                Require(count == 1 && !Roster.HasPerk(unit, item.UseValue), "A unit cannot have the same perk twice.");
                Require(unit.Perks.Count < unit.Definition.EmptyPerkSlots, "That unit has no free perk slot.");
                unit.Perks.Add(item.UseValue);
                turn.Quests.Count(Deeds.ApplyRunes);
                break;
            case UseableItemTypes.RuneForget:
                Require(count <= unit.Perks.Count, "That unit has no rune to remove.");
                // Runes are appended, so the newest are last: with 3 perks and a count of 2, only
                // the first stays.
                unit.Perks.RemoveRange(unit.Perks.Count - count, count);
                break;
            default:
                throw new Refusal("That item cannot be used on a unit.");
        }
    }
}
