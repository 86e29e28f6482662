using System.Globalization;

namespace Orvane;

/// <summary>Timestamps in seconds since 1970 by the local wall clock, so they differ from UTC by the zone.</summary>
public static class TimeUtils
{
    public const string FORMAT_FULL = "d/M/yyyy HH:mm:ss";
    public const string FORMAT_SHORT = "t";

    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(Clock.LocalNow);

    public static double GetCurrentUnixTimestampWithExtraTime(
        int weeks = 0, int days = 0, int hours = 0, int minutes = 0, int seconds = 0) =>
        GetUnixTimestampFromDateTime(Clock.LocalNow + new TimeSpan(7 * weeks + days, hours, minutes, seconds));

    /// <summary>The midnight that began today, plus the present fraction of a second.</summary>
    public static double GetCurrentDayUnixTimestamp()
    {
        var now = Clock.LocalNow;
        return GetUnixTimestampFromDateTime(now - new TimeSpan(now.Hour, now.Minute, now.Second));
    }

    public static double GetUnixTimestampFromDateTime(DateTime date) => (date - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double seconds) => DEFAULT_DATE_UNIX.AddSeconds(seconds);

    public static string GetCurrentDateString(string format) =>
        Clock.LocalNow.ToString(format, CultureInfo.InvariantCulture);
}
