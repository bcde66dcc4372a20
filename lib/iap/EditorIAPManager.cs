/*
 * Feeds fixed success messages straight to the callback handler, so they take the same parsing
 * path as the Android plugin's answers. The events are raised before the request returns, so
 * listeners must subscribe first. The arguments are ignored: buying any item reports android_1.
 */
namespace Lib.Iap;

/// <summary>A development bridge that answers every request at once with a canned message.</summary>
public class EditorIAPManager : AndroidIAPManager
{
    public override void GetItems(List<string> items) => Handler.onIAPMessage("""
        {'action':'get_items','status':0,'message':{
          'android_1':{'productId':'android_1','title':'Sample gems','description':'A few gems',
            'price':'0,99 €','price_amount_micros':990000,'price_currency_code':'EUR'},
          '10stars':{'productId':'10stars','title':'Sample stars','description':'Ten stars',
            'price':'1,99 €','price_amount_micros':1990000,'price_currency_code':'EUR'}}}
        """);

    /// <summary>
    /// The inner record has plain quotes; BlobJsonConverter writes it back as an escaped literal,
    /// the form that Unwrap expects.
    /// </summary>
    public override void Buy(string itemId, string userId) => Handler.onIAPMessage("""
        {'action':'buy','status':0,'message':{'signature':'sample','purchaseData':
          '{"productId":"android_1","purchaseTime":0,"purchaseState":0,"developerPayload":"sample:1446197375","purchaseToken":"sample"}'}}
        """);

    public override void GetPurchases() => Handler.onIAPMessage("{'message':{'items':[]},'action':'get_purchases','status':0}");

    public override void ConsumePurchase(string purchaseData) =>
        Handler.onIAPMessage("{'message':{},'action':'consume_purchase','status':0}");
}
