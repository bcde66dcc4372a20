/*
 * Takes the coins and ingredients as one cost, then gives a single item, whose id is also the key
 * of its recipe.
 */
namespace Server;

/// <summary>Makes one item from its recipe.</summary>
internal sealed record CraftItem(string ItemId) : IAction
{
    public object? Run(Turn turn)
    {
        var recipe = Known(turn.Data.Crafting, ItemId, "recipe");
        turn.Purse.Pay(new Cost { Soft = turn.Data.Items[ItemId].CraftingCost, Items = recipe.Ingredients });
        turn.Purse.Give(ItemId, 1);
        turn.Quests.Count(Deeds.CraftItems);
        return null;
    }
}
