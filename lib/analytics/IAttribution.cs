/*
 * LocalAnalytics records these calls, but leaves out the key and customer id passed to Start.
 */
namespace Lib.Analytics;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Start(string developerKey, string customerId);

    void SetCurrencyCode(string currency);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string>? values = null);
}
