/*
 * Checks the purchase bridges for Android, iOS and the editor through the events they raise.
 * Listen turns each event into a line of text in events, so a test can compare kinds, order and
 * contents at once. OpenShop puts an Android bridge over a practice store that saves through
 * PlayerPrefDataSaver, which is how a second shop finds the purchases of the first. The Android
 * replies arrive only as Step runs.
 */
using Lib.Core;
using Lib.Iap;
using Newtonsoft.Json;

namespace Tests.Library;

public class StoreBridgeTests : LibTest
{
    private readonly List<string> events = [];
    private readonly List<IAPProductPurchase> pending = [];

    [Fact]
    public void A_purchase_interrupted_by_a_restart_is_offered_again_until_it_is_consumed()
    {
        var shop = OpenShop();
        shop.Buy("gems_100", "u1");
        // Closing before any step loses the reply but not the purchase, as when the app is killed
        // in the middle of buying.
        shop.Close();
        Step(10);
        Assert.Empty(events);

        shop = OpenShop();
        shop.GetPurchases();
        // The unknown id is left out of the reply without an error. The items are announced before
        // the pending purchases, although those were asked for first.
        shop.GetItems(["unknown", "gems_100"]);
        Step(10);
        var purchase = Assert.Single(pending);
        shop.ConsumePurchase(purchase.purchaseData);
        // Asked for in the same frame as the consumption, the list must already be empty.
        shop.GetPurchases();
        Step(10);

        Assert.Equal(["items gems_100", "android pending 1", "consumed", "android pending 0"], events);
        Assert.Equal("gems_100", AndroidIAPManager.getProductId(purchase));
        // The purchase data is itself a quoted JSON string, so its inner quotes carry backslashes.
        // The user id given to Buy leads the payload.
        Assert.Contains("""\"developerPayload\":\"u1:1446197375\""", purchase.purchaseData);
    }

    [Fact]
    public void The_store_refuses_what_it_lacks_and_what_is_still_owned()
    {
        var shop = OpenShop();

        shop.Buy("gems_100", "u1");
        // The first purchase has not been consumed, so the product is still owned and the store
        // answers 7. A product it does not know gives 4.
        shop.Buy("gems_100", "u1");
        shop.Buy("unknown", "u1");
        Step(10);

        Assert.Equal(["android bought gems_100", "buy error 7", "buy error 4"], events);
    }

    [Fact]
    public void A_payload_is_read_as_its_compact_text_and_is_never_written_back_in_another_form()
    {
        // The message is an object in the JSON but a string in the class: it is read as its own
        // text, with spaces outside strings dropped and escapes kept.
        var read = JsonConvert.DeserializeObject<NativeMessage>("""{"message": { "a" : [1, "\\"] }}""")!;
        // A value that is already a string keeps its quotes and escapes, so the result is the JSON
        // literal and not the text inside it.
        var wrapped = JsonConvert.DeserializeObject<IAPProductPurchase>("""{"purchaseData": "{\"a\":1}"}""")!;

        Assert.Equal("""{"a":[1,"\\"]}""", read.Message);
        Assert.Equal("\"{\\\"a\\\":1}\"", wrapped.purchaseData);
        Assert.Throws<NotImplementedException>(() => JsonConvert.SerializeObject(read));
    }

    [Theory]
    [InlineData("{'status':-1,'action':'get_items','message':{'errorCode':3,'message':'x'}}", "items error 3", "getting items")]
    [InlineData("{'status':-1,'action':'get_purchases','message':{'errorCode':3,'message':'x'}}", "", "getting purchases")]
    [InlineData("{'status':-1,'action':'BUY','message':{}}", "", null)]
    public void Failures_are_logged_and_only_some_are_raised(string message, string raised, string? doing)
    {
        OpenShop();

        // Opening the shop has put the handler on the stage; the test takes the native side's part
        // and hands it the message directly.
        Stage.Find<IAPCallbackHandler>()!.onIAPMessage(message);

        Assert.Equal(raised, string.Concat(events));
        Assert.Equal(doing is null ? [] : [$"<color=red>Error:</color>Error {doing}. Error code: 3 Message: x"], Logged);
    }

    [Fact]
    public void The_other_bridges_read_their_own_forms()
    {
        var editor = Listen(new EditorIAPManager());
        // The editor bridge answers without a Step and ignores its arguments: an empty request
        // still lists two products, and buying "any" reports android_1.
        editor.GetItems([]);
        editor.Buy("any", "u1");
        var ios = Listen(new IosIAPManager());
        ios.OnGetItemsMessage(0, "[{productId:'a',price_amount_micros:990000}]");
        ios.OnBuyMessage(0, "{productId:'a',purchaseReceipt:'r'}");

        Assert.Equal(["items android_1 10stars", "android bought android_1", "items a", "ios bought a"], events);
    }

    private IAPManager OpenShop() => Listen(new AndroidIAPManager(
        new PracticeStore(new PlayerPrefDataSaver(), id => id == "gems_100" ? new() { productId = id } : null)));

    /// <summary>
    /// Bridges passed through here share the same two lists, so their events end up in one
    /// sequence.
    /// </summary>
    private IAPManager Listen(IAPManager bridge)
    {
        bridge.OnGetItems += products => events.Add("items " + string.Join(' ', products.Select(product => product.productId)));
        bridge.OnGetItemsError += (code, _) => events.Add($"items error {code}");
        bridge.OnBuy += (platform, id, _, _) => events.Add($"{platform} bought {id}");
        bridge.OnBuyError += (code, _) => events.Add($"buy error {code}");
        bridge.OnConsumePurchase += () => events.Add("consumed");
        bridge.OnGetPurchases += (platform, purchases) =>
        {
            events.Add($"{platform} pending {purchases.Count}");
            pending.AddRange(purchases);
        };
        return bridge;
    }
}
