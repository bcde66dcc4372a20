/*
 * Lists what to sell as names with counts; Item.From can build such a list from a dictionary.
 */
namespace App.Net;

/// <summary>Sells items.</summary>
public sealed class SellItemsRequest() : ActionRequest("sell_items")
{
    public List<Item> Items { get; init; } = [];
}
