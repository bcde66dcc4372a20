namespace Lib.Iap;

public delegate void BuyHandler(string platform, string productId, string purchaseData, string signature);

/// <summary>The shop's bridge to the store: four requests, answered later through the events. It grants nothing itself.</summary>
public interface IAPManager
{
    event Action<List<IAPProduct>>? OnGetItems;

    /// <summary>The store's error code and message.</summary>
    event Action<int, string>? OnGetItemsError;

    event BuyHandler? OnBuy;

    /// <inheritdoc cref="OnGetItemsError"/>
    event Action<int, string>? OnBuyError;

    /// <summary>The platform and the purchases that are paid but not consumed.</summary>
    event Action<string, List<IAPProductPurchase>>? OnGetPurchases;

    event Action? OnConsumePurchase;

    void GetItems(List<string> items);

    void Buy(string itemId, string userId);

    void GetPurchases();

    /// <param name="purchaseData">Exactly as <see cref="OnBuy"/> delivered it.</param>
    void ConsumePurchase(string purchaseData);

    void OnGetItemsMessage(int status, string message);

    void OnBuyMessage(int status, string message);

    void OnGetPurchasesMessage(int status, string message);

    void OnConsumePurchaseMessage(int status, string message);

    void Close();
}
