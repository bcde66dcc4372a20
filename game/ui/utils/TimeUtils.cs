/*
 * Supplies the current time, the age of a stamp and countdown texts. GetTimeLeft picks its case by
 * the largest unit that fits, and the unit helpers each cut their own part out of the same total
 * of seconds.
 */
using Lib.Ui;

namespace App.Ui;

/// <summary>The device's clock in Unix seconds, and short countdown texts.</summary>
public static class TimeUtils
{
    public static long UnixTimeNow() => Time.UnixSeconds;

    public static long GetElapsedTime(long stamp) => UnixTimeNow() - stamp;

    /// <summary>The two largest units, as in "1h 0m"; empty once the time is up.</summary>
    public static string GetTimeLeft(long seconds) => seconds switch
    {
        >= TimeSpan.SecondsPerDay => $"{Days(seconds)} {Hours(seconds)}",
        >= TimeSpan.SecondsPerHour => $"{Hours(seconds)} {Minutes(seconds)}",
        >= TimeSpan.SecondsPerMinute => $"{Minutes(seconds)} {Seconds(seconds)}",
        > 0 => Seconds(seconds),
        _ => "",
    };

    private static string Days(long total) => WithUnit(total / TimeSpan.SecondsPerDay, "STR_DAY_D");

    /// <summary>
    /// The remainder takes off the whole days: 90000 seconds are 25 hours, which leaves 1, shown
    /// beside 1 day.
    /// </summary>
    private static string Hours(long total) => WithUnit(total / TimeSpan.SecondsPerHour % TimeSpan.HoursPerDay, "STR_HOUR_H");

    private static string Minutes(long total) => WithUnit(total / TimeSpan.SecondsPerMinute % TimeSpan.MinutesPerHour, "STR_MINUTE_M");

    private static string Seconds(long total) => WithUnit(total % TimeSpan.SecondsPerMinute, "STR_SECOND_S");

    /// <summary>
    /// Without a current context the number stands alone.
    /// </summary>
    private static string WithUnit(long count, string unitId) => $"{count}{UiContext.Current?.Text(unitId)}";
}
