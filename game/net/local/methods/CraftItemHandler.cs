/*
 * Charges the recipe's ingredients as an item cost, then adds one of the item; if the payment
 * throws, nothing is added.
 */
using App.Data;
using App.User;

namespace App.Net.Methods;

/// <summary>Trades a recipe's ingredients for its item.</summary>
public static class CraftItemHandler
{
    public static ActionResponse Process(IEditableUser user, CraftItemRequest request, int time)
    {
        user.Pay(new Cost { Items = new(user.Data.Crafting[request.ItemId].Ingredients) }, time);
        user.AddItems(request.ItemId, 1);
        return new EmptyResponse();
    }
}
