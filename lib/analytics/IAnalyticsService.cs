/*
 * Takes session and event reports; LocalAnalytics implements it by queuing a record of each call,
 * without the token or user id.
 */
namespace Lib.Analytics;

/// <summary>The analytics-events service.</summary>
public interface IAnalyticsService
{
    void Init(string projectToken);

    void Identify(string userId);

    void SessionStart(IReadOnlyDictionary<string, object> properties);

    void SessionEnd(IReadOnlyDictionary<string, object> properties);

    void SessionStatus(bool paused);

    void Track(string name, IReadOnlyDictionary<string, object> properties);
}
