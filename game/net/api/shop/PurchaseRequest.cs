/*
 * Carries the store's purchase as strings, the price included, each empty unless set, and adds no
 * reply parsing of its own.
 */
namespace App.Net;

/// <summary>Hands in a store's receipt.</summary>
public sealed class PurchaseRequest() : ActionRequest("purchase")
{
    public string Platform { get; init; } = "";

    public string PurchaseData { get; init; } = "";

    public string ValidationData { get; init; } = "";

    public string PriceInMicropennies { get; init; } = "";

    public string CurrencyCode { get; init; } = "";
}
