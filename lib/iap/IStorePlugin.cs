namespace Lib.Iap;

/// <summary>The platform's billing. It answers each call later, with a message to <see cref="IAPCallbackHandler.ObjectName"/>.</summary>
public interface IStorePlugin
{
    /// <param name="productIds">A JSON array of strings.</param>
    void GetItems(string productIds);

    void Buy(string productId, string developerPayload);

    void GetPurchases();

    void ConsumePurchase(string purchaseToken);
}
