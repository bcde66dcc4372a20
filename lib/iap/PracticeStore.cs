using Lib.Core;
using Newtonsoft.Json;
using static Lib.Iap.AndroidIAPManager;
using static Lib.Iap.IAPCallbackHandler;

namespace Lib.Iap;

/// <summary>A store that asks for no money. Like a real one, it keeps a purchase, also across runs, until it is consumed.</summary>
/// <param name="saver">Keeps the purchases.</param>
/// <param name="findProduct">The product of an id, or null.</param>
public sealed class PracticeStore(IDataSaver saver, Func<string, IAPProduct?> findProduct) : IStorePlugin
{
    private const string SaveKey = "practiceStorePurchases";

    /// <summary>Seconds. Pending purchases come after the products, which the shop asks for later but needs first.</summary>
    private const float AnswerDelay = 0.1f, PurchasesDelay = 0.2f;

    private List<IAPProductPurchaseData> Owned
    {
        get => JsonConvert.DeserializeObject<List<IAPProductPurchaseData>>(saver.GetString(SaveKey)) ?? [];
        set => saver.Save(SaveKey, JsonConvert.SerializeObject(value));
    }

    public void GetItems(string productIds)
    {
        var ids = JsonConvert.DeserializeObject<List<string>>(productIds) ?? [];
        Answer(ACTION_GET_ITEMS, ids.Distinct().Select(findProduct).OfType<IAPProduct>().ToDictionary(product => product.productId));
    }

    public void Buy(string productId, string developerPayload)
    {
        if (findProduct(productId) is null)
            Refuse(ACTION_BUY, BILLING_RESPONSE_RESULT_ITEM_UNAVAILABLE, "Item unavailable");
        else if (Owned.Exists(purchase => purchase.productId == productId))
            Refuse(ACTION_BUY, BILLING_RESPONSE_RESULT_ITEM_ALREADY_OWNED, "Item already owned");
        else
            Answer(ACTION_BUY, Signed(Sell(productId, developerPayload)));
    }

    public void GetPurchases() => Answer(ACTION_GET_PURCHASES, new { items = Owned.Select(Signed) }, delay: PurchasesDelay);

    public void ConsumePurchase(string purchaseToken)
    {
        if (!Owned.Exists(purchase => purchase.purchaseToken == purchaseToken))
        {
            Refuse(ACTION_CONSUME_PURCHASE, BILLING_RESPONSE_RESULT_ITEM_NOT_OWNED, "Item not owned");
            return;
        }

        Owned = Owned.FindAll(purchase => purchase.purchaseToken != purchaseToken);
        Answer(ACTION_CONSUME_PURCHASE, new { });
    }

    private static object Signed(IAPProductPurchaseData purchase)
    {
        var record = JsonConvert.SerializeObject(purchase);
        return new { signature = PracticeReceipt.Sign(record), purchaseData = record };
    }

    private static void Refuse(string action, int code, string reason) =>
        Answer(action, new IAPError { ErrorCode = code, Message = reason }, MESSAGE_STATUS_ERROR);

    /// <summary>The answer is dropped when the shop has closed meanwhile. The newest handler is the one that asked.</summary>
    private static void Answer(string action, object message, int status = MESSAGE_STATUS_OK, float delay = AnswerDelay)
    {
        var payload = JsonConvert.SerializeObject(new { status, action, message });
        var handler = Stage.Current.Roots.LastOrDefault(root => root.Name == ObjectName)?.Get<IAPCallbackHandler>();
        handler?.After(delay, () => handler.onIAPMessage(payload));
    }

    private IAPProductPurchaseData Sell(string productId, string developerPayload)
    {
        var token = Guid.NewGuid().ToString("N");
        var purchase = new IAPProductPurchaseData
        {
            productId = productId,
            developerPayload = developerPayload,
            purchaseToken = token,
            orderId = "practice." + token,
            purchaseTime = $"{Time.UnixSeconds * 1000}",
        };
        Owned = [.. Owned, purchase];
        return purchase;
    }
}
