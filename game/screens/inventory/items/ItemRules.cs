using App.Data;
using App.User;
using Lib.Dbg;

namespace App.Screens.Inventory;

/// <summary>What the lists of items need to know about them.</summary>
internal static class ItemRules
{
    /// <summary>In the profile's order, without those that the game data does not know.</summary>
    public static IEnumerable<ItemDefinition> OwnedItems(this IUser user)
    {
        foreach (var id in user.Items.Keys)
        {
            if (user.Data.Items.TryGetValue(id, out var item))
                yield return item;
            else
                Log.Warning($"Wrong Item ID: {id}");
        }
    }

    public static bool IsXpPotion(this ItemDefinition item) => item.UseType is >= UseableItemTypes.XP and <= UseableItemTypes.XP_Sorcerer;
}
