namespace App.Net;

/// <summary>Buys entries of one shop.</summary>
public sealed class BuyItemsRequest() : ActionRequest("buy_items")
{
    public List<ItemOrder> Items { get; init; } = [];

    public string Shop { get; init; } = "";

    /// <summary>A shop entry, named by its value and the amount it contains, and how many of it to buy.</summary>
    public sealed record ItemOrder(string Value, int ContentAmount, int Amount);
}
