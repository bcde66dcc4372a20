/*
 * Turns shop requests into store plugin calls and reads the plugin's answers for StoreBridge,
 * which raises the events. Requests go out through Plugin; answers come back through the callback
 * handler to ReadProducts and ReadPurchase. A purchase record stays a quoted, escaped literal
 * between buying and consuming, and Unwrap opens it only to look inside.
 */
using Newtonsoft.Json;

namespace Lib.Iap;

/// <summary>The bridge that the shop uses.</summary>
/// <param name="plugin">Without one, the host's <see cref="IStorePlugin"/> is used.</param>
public class AndroidIAPManager(IStorePlugin? plugin = null) : StoreBridge
{
    public const int BILLING_RESPONSE_RESULT_USER_CANCELED = 1;
    public const int BILLING_RESPONSE_RESULT_SERVICE_UNAVAILABLE = 2;
    public const int BILLING_RESPONSE_RESULT_BILLING_UNAVAILABLE = 3;
    public const int BILLING_RESPONSE_RESULT_ITEM_UNAVAILABLE = 4;
    public const int BILLING_RESPONSE_RESULT_DEVELOPER_ERROR = 5;
    public const int BILLING_RESPONSE_RESULT_ERROR = 6;
    public const int BILLING_RESPONSE_RESULT_ITEM_ALREADY_OWNED = 7;
    public const int BILLING_RESPONSE_RESULT_ITEM_NOT_OWNED = 8;

    protected override string Platform => "android";

    /// <summary>
    /// Looked up at each request, so a bridge can be built without a plugin as long as no request
    /// reaches this.
    /// </summary>
    private IStorePlugin Plugin =>
        plugin ?? Stage.Current.Host.Service<IStorePlugin>() ?? throw new InvalidOperationException("The host has no store plugin.");

    public static string getProductId(IAPProductPurchase purchase) => Unwrap(purchase.purchaseData).productId;

    public override void GetItems(List<string> items) => Plugin.GetItems(JsonConvert.SerializeObject(items));

    public override void Buy(string itemId, string userId) => Plugin.Buy(itemId, $"{userId}:{Time.UnixSeconds}");

    public override void GetPurchases() => Plugin.GetPurchases();

    public override void ConsumePurchase(string purchaseData) => Plugin.ConsumePurchase(Unwrap(purchaseData).purchaseToken);

    protected override List<IAPProduct> ReadProducts(string message) => [.. Read<OrderedDictionary<string, IAPProduct>>(message).Values];

    /// <summary>
    /// The purchase data is returned still wrapped, because ConsumePurchase unwraps it again.
    /// </summary>
    protected override (string ProductId, string PurchaseData, string Signature) ReadPurchase(string message)
    {
        var purchase = Read<IAPProductPurchase>(message);
        return (getProductId(purchase), purchase.purchaseData, purchase.signature);
    }

    /// <summary>
    /// Turns "{\"productId\":\"a\"}" into {"productId":"a"}: the escapes go first, then the slice
    /// cuts the outer quotes. Text shorter than two characters throws.
    /// </summary>
    private static IAPProductPurchaseData Unwrap(string purchaseData) =>
        Read<IAPProductPurchaseData>(purchaseData.Replace("\\\"", "\"").Replace(@"\\", @"\")[1..^1]);
}
