/*
 * Collects orders for the shop given at construction, in the form that BuyItemsRequest.Items
 * takes; one Add looks the store entry up and passes it to the other.
 */
using App.Data;

namespace App.Net;

/// <summary>An order at one shop.</summary>
public sealed class ShopItemList(string shop)
{
    public string Shop { get; } = shop;

    public List<BuyItemsRequest.ItemOrder> Order { get; } = [];

    /// <summary>
    /// An entry containing 10, added with amount 3, is ordered as three entries of 10, not as 3
    /// pieces.
    /// </summary>
    public void Add(StoreItem item, int amount) => Order.Add(new BuyItemsRequest.ItemOrder(item.Value, item.Amount, amount));

    /// <summary>
    /// Value and content amount must both match. First throws when no entry does, and the order
    /// then stays unchanged.
    /// </summary>
    public void Add(IData data, string value, int contentAmount, int amount) =>
        Add(data.StoreItems[Shop].First(item => item.Value == value && item.Amount == contentAmount), amount);
}
