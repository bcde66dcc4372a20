using Newtonsoft.Json;

namespace Lib.Iap;

/// <summary>The envelope of every answer from the store plugin.</summary>
public sealed class NativeMessage
{
    [JsonProperty("status")]
    public int Status;

    [JsonProperty("action")]
    public string Action = "";

    [JsonProperty("message"), JsonConverter(typeof(BlobJsonConverter))]
    public string Message = "";
}

/// <summary>A product as the store lists it.</summary>
public sealed class IAPProduct
{
    public string productId = "";
    public string title = "";
    public string description = "";

    [JsonProperty("price_currency_code")]
    public string priceCurrencyCode = "";

    [JsonProperty("price")]
    public string localizedPrice = "";

    /// <summary>In millionths of the currency unit.</summary>
    [JsonProperty("price_amount_micros")]
    public string priceInMicropennies = "";
}

/// <summary>A signed purchase.</summary>
public sealed class IAPProductPurchase
{
    public string signature = "";

    /// <summary>A JSON string literal, quotes and escapes included, that holds an <see cref="IAPProductPurchaseData"/>.</summary>
    [JsonConverter(typeof(BlobJsonConverter))]
    public string purchaseData = "";
}

/// <summary>The store's own record of a purchase.</summary>
public sealed class IAPProductPurchaseData
{
    public string purchaseToken = "";
    public string developerPayload = "";
    public string orderId = "";
    public string purchaseTime = "";
    public string productId = "";
    public string purchaseReceipt = "";
}

/// <summary>The purchases that are paid but not consumed.</summary>
public sealed class IAPPurchaseList
{
    [JsonProperty("items")]
    public List<IAPProductPurchase> purchases = [];
}

/// <summary>Why the store refused a request.</summary>
public sealed class IAPError
{
    [JsonProperty("errorCode")]
    public int ErrorCode;

    [JsonProperty("message")]
    public string Message = "";
}
