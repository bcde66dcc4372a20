using System.Text;
using Engine.Platform;
using Newtonsoft.Json;

namespace Lib.Analytics;

/// <summary>One recorded event, with the service that it was meant for.</summary>
public sealed record AnalyticsEvent(DateTime Time, string Service, string Name, Dictionary<string, object> Properties);

/// <summary>
/// Stands in for all analytics services: it keeps the latest events, and nothing leaves the machine. Tokens, keys and the user's
/// id, which is a login secret, are never recorded.
/// </summary>
/// <param name="file">Written, one JSON event a line, when a session ends; null keeps the events in memory only.</param>
public sealed class LocalAnalytics(string? file = null) : IAnalyticsService, IAppEvents, IAttribution, ILevelEvents
{
    public const int Capacity = 500;
    public const string Events = "events", AppEvents = "app-events", Attribution = "attribution", Levels = "levels";

    private static readonly Dictionary<string, object> None = [];

    private readonly Queue<AnalyticsEvent> log = new();

    /// <summary>The current stage's log. It is saved only into a data folder that is already there.</summary>
    public static LocalAnalytics Current =>
        Stage.Current.Host.Service(() => new LocalAnalytics(Path.Combine(Stage.Current.Host.DataFolder, "analytics.jsonl")));

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Log => log;

    public void Init(string projectToken) => Record(Events, "init", None);

    public void Identify(string userId) => Record(Events, "identify", None);

    public void SessionStart(IReadOnlyDictionary<string, object> properties) => Record(Events, "session_start", properties);

    public void SessionStatus(bool paused) => Record(Events, paused ? "session_pause" : "session_resume", None);

    public void SessionEnd(IReadOnlyDictionary<string, object> properties)
    {
        Record(Events, "session_end", properties);
        if (file is null || !Directory.Exists(Path.GetDirectoryName(file)))
            return;

        try
        {
            PrivateFile.Replace(file, Encoding.UTF8.GetBytes(string.Join('\n', log.Select(JsonConvert.SerializeObject))));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only a record of this run is lost; a data folder that takes no writes is told to the player by the store.
            EngineLog.Warning($"The analytics log could not be written: {error.Message}");
        }
    }

    public void Track(string name, IReadOnlyDictionary<string, object> properties) => Record(Events, name, properties);

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null) =>
        Record(AppEvents, name, valueToSum is { } value ? [.. parameters ?? None, new("value", value)] : [.. parameters ?? None]);

    public void LogPurchase(float revenue, string currency, IReadOnlyDictionary<string, object> parameters) =>
        Record(AppEvents, "purchase", [.. parameters, new("value", revenue), new("currency", currency)]);

    public void Start(string developerKey, string customerId) => Record(Attribution, "start", None);

    public void SetCurrencyCode(string currency) => Record(Attribution, "currency", [new("code", currency)]);

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Record(Attribution, name, values?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? None);

    public void Send(LevelEvent what, int levelIndex) => Record(Levels, $"{what}", [new("level_index", levelIndex)]);

    private void Record(string service, string name, IEnumerable<KeyValuePair<string, object>> properties)
    {
        if (log.Count == Capacity)
            log.Dequeue();
        log.Enqueue(new(Time.UtcNow, service, name, properties.DistinctBy(pair => pair.Key).ToDictionary()));
    }
}
