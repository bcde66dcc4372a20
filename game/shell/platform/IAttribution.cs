/*
 * Lets callers report a customer, a currency and named events with string values without knowing
 * which service receives them.
 */
namespace App.Shell;

/// <summary>An install-attribution service.</summary>
public interface IAttribution
{
    void Start(string developerKey, string customerId, string callbackObject);

    void SetCurrencyCode(string currencyCode);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values);
}
