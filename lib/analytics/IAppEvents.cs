/*
 * LocalAnalytics folds the value and currency into the event's properties, where a caller's equal
 * key wins.
 */
namespace Lib.Analytics;

/// <summary>The social network's app events.</summary>
public interface IAppEvents
{
    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null);

    void LogPurchase(float revenue, string currency, IReadOnlyDictionary<string, object> parameters);
}
