/*
 * Parses the envelope of a plugin message, picks the manager's method by the action, and hands
 * over the status and the message body. SetManager must come first, since messages without a
 * manager are dropped.
 */
using Newtonsoft.Json;

namespace Lib.Iap;

/// <summary>Receives the store plugin's messages and passes them to its bridge.</summary>
public class IAPCallbackHandler : Component
{
    /// <summary>The plugin finds the handler by this name.</summary>
    public const string ObjectName = "IAPCallbackHandlerObject";

    public const int MESSAGE_STATUS_OK = 0, MESSAGE_STATUS_ERROR = -1;
    public const string ACTION_GET_ITEMS = "get_items", ACTION_BUY = "buy";
    public const string ACTION_GET_PURCHASES = "get_purchases", ACTION_CONSUME_PURCHASE = "consume_purchase";

    private IAPManager? manager;

    public void SetManager(IAPManager m) => manager = m;

    public void onIAPMessage(string payload)
    {
        // An empty payload or a JSON null is dropped here too, but malformed JSON throws.
        if (manager is null || JsonConvert.DeserializeObject<NativeMessage>(payload) is not { } message)
            return;

        Action<int, string>? receiver = message.Action switch
        {
            ACTION_GET_ITEMS => manager.OnGetItemsMessage,
            ACTION_BUY => manager.OnBuyMessage,
            ACTION_GET_PURCHASES => manager.OnGetPurchasesMessage,
            ACTION_CONSUME_PURCHASE => manager.OnConsumePurchaseMessage,
            _ => null,
        };
        // The body is still JSON text, and a failed status is passed on for the receiver to judge.
        receiver?.Invoke(message.Status, message.Message);
    }
}
