/*
 * Keeps the customer id and currency code in memory and passes tracked events straight to the
 * subscribers, within the call.
 */
namespace App.Shell;

/// <summary>An attribution service whose events go nowhere but to the listeners.</summary>
public sealed class LocalAttribution : IAttribution
{
    /// <summary>
    /// Null while nobody has subscribed; an event tracked then is dropped, not kept for later.
    /// </summary>
    public event Action<string, IReadOnlyDictionary<string, string>>? EventTracked;

    public string? CustomerId { get; private set; }

    public string? CurrencyCode { get; private set; }

    /// <summary>
    /// The developer key and the callback object are ignored.
    /// </summary>
    public void Start(string developerKey, string customerId, string callbackObject) => CustomerId = customerId;

    public void SetCurrencyCode(string currencyCode) => CurrencyCode = currencyCode;

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values) => EventTracked?.Invoke(name, values);
}
