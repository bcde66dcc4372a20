namespace App.Net;

/// <summary>Buys coins for gems.</summary>
public sealed class BuyCoinsRequest() : ActionRequest("buy_coins")
{
    public int Amount { get; init; }
}
