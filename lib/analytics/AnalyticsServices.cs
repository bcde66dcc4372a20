namespace Lib.Analytics;

/// <summary>Everything that events are reported to.</summary>
public sealed record AnalyticsServices(IAnalyticsService Events, IAppEvents AppEvents, IAttribution Attribution, ILevelEvents Levels)
{
    public AnalyticsServices(LocalAnalytics local) : this(local, local, local, local) { }

    /// <summary>Those that the host handed in, or else the local log.</summary>
    public static AnalyticsServices Current => Stage.Current.Host.Service(() => new AnalyticsServices(LocalAnalytics.Current));
}
