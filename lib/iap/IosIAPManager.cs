namespace Lib.Iap;

/// <summary>Reads the answers of the iOS store. That platform has no native side yet, so its requests go nowhere.</summary>
public class IosIAPManager : StoreBridge
{
    protected override string Platform => "ios";

    protected override string Consuming => "consuming purchase(finishing transaction)";

    public override void GetItems(List<string> items) { }

    public override void Buy(string itemId, string userId) { }

    public override void GetPurchases() { }

    public override void ConsumePurchase(string purchaseData) { }

    public override void OnGetPurchasesMessage(int status, string message) { }

    protected override List<IAPProduct> ReadProducts(string message) => Read<List<IAPProduct>>(message);

    protected override (string ProductId, string PurchaseData, string Signature) ReadPurchase(string message)
    {
        var purchase = Read<IAPProductPurchaseData>(message);
        return (purchase.productId, purchase.productId, purchase.purchaseReceipt);
    }
}
