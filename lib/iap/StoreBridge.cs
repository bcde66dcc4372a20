/*
 * Joins a platform's store to the shop's events. The constructor creates the scene object that
 * receives plugin messages, and its handler calls the On...Message methods here. Those check the
 * status, let the platform's class read the body where formats differ, and raise the matching
 * event. Close ends this by destroying the object.
 */
using Lib.Dbg;
using Newtonsoft.Json;

namespace Lib.Iap;

/// <summary>What the platforms' bridges share: the handler object, the events and the handling of failures.</summary>
public abstract class StoreBridge : IAPManager
{
    /// <summary>
    /// The object needs exactly this name, as answers are delivered to it by name.
    /// </summary>
    protected StoreBridge()
    {
        Handler = SceneObject.Create(IAPCallbackHandler.ObjectName).Add<IAPCallbackHandler>();
        Handler.SetManager(this);
    }

    public event Action<List<IAPProduct>>? OnGetItems;

    public event Action<int, string>? OnGetItemsError;

    public event BuyHandler? OnBuy;

    public event Action<int, string>? OnBuyError;

    public event Action<string, List<IAPProductPurchase>>? OnGetPurchases;

    public event Action? OnConsumePurchase;

    protected IAPCallbackHandler Handler { get; }

    protected abstract string Platform { get; }

    /// <summary>What a failed consumption is called in the log.</summary>
    protected virtual string Consuming => "consuming purchase";

    public abstract void GetItems(List<string> items);

    public abstract void Buy(string itemId, string userId);

    public abstract void GetPurchases();

    public abstract void ConsumePurchase(string purchaseData);

    public void OnGetItemsMessage(int status, string message)
    {
        if (Succeeded(status, message, "getting items", OnGetItemsError))
            OnGetItems?.Invoke(ReadProducts(message));
    }

    public void OnBuyMessage(int status, string message)
    {
        if (!Succeeded(status, message, "buying item", OnBuyError))
            return;

        var (productId, purchaseData, signature) = ReadPurchase(message);
        OnBuy?.Invoke(Platform, productId, purchaseData, signature);
    }

    /// <summary>
    /// A failure is only logged, as no error event exists for this request; the same holds for
    /// consuming.
    /// </summary>
    public virtual void OnGetPurchasesMessage(int status, string message)
    {
        if (Succeeded(status, message, "getting purchases"))
            OnGetPurchases?.Invoke(Platform, Read<IAPPurchaseList>(message).purchases);
    }

    public void OnConsumePurchaseMessage(int status, string message)
    {
        if (Succeeded(status, message, Consuming))
            OnConsumePurchase?.Invoke();
    }

    public void Close() => Handler.Owner.Destroy();

    /// <summary>
    /// Empty text or a JSON null gives a new, empty object, so callers need no null check;
    /// malformed JSON throws.
    /// </summary>
    protected static T Read<T>(string json) where T : new() => JsonConvert.DeserializeObject<T>(json) ?? new();

    protected abstract List<IAPProduct> ReadProducts(string message);

    protected abstract (string ProductId, string PurchaseData, string Signature) ReadPurchase(string message);

    /// <summary>
    /// Any status but 0 is a failure. With -1 and {"errorCode":7,"message":"Item already owned"},
    /// it logs both values, calls onError(7, "Item already owned") and returns false, so the caller
    /// raises no success event.
    /// </summary>
    private static bool Succeeded(int status, string message, string doing, Action<int, string>? onError = null)
    {
        if (status == IAPCallbackHandler.MESSAGE_STATUS_OK)
            return true;

        var error = Read<IAPError>(message);
        Log.Error($"Error {doing}. Error code: {error.ErrorCode} Message: {error.Message}");
        onError?.Invoke(error.ErrorCode, error.Message);
        return false;
    }
}
