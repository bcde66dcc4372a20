/*
 * Turns the reply's "Items" list into pairs of item id and count.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>What the bought chests held.</summary>
public sealed class BuyShopChestResponse(JObject detail) : ActionResponse
{
    /// <summary>
    /// Stays a list and is not merged by id, so an item listed twice gives two pairs.
    /// </summary>
    public List<ItemPair> Items { get; } = detail.List("Items", item => new ItemPair(item.TextOrEmpty("id"), item.Int("count")));

    public sealed record ItemPair(string ItemId, int Amount);
}
