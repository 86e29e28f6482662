using static System.FormattableString;

public static partial class HelperFuncs
{
    public const int hour_sec = 3600;
    public const int day_sec = 86400;

    /// <summary>"02:05".</summary>
    public static string SecondsToTimeString(int seconds) => Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>"3 Days" or "1 Day"; less than a day reads as a clock.</summary>
    public static string TimeSpanToDate(int seconds) => GetDayBySeconds(seconds) switch
    {
        > 1 and var days => $"{days} Days",
        1 => "1 Day",
        _ => TimeSpanToIn24Hour(seconds),
    };

    /// <summary>"01:02:05", without the whole days.</summary>
    public static string TimeSpanToIn24Hour(int seconds) =>
        Invariant($"{seconds % day_sec / hour_sec:00}:{SecondsToTimeString(seconds % hour_sec)}");

    /// <summary>"3d:01:02:05".</summary>
    public static string TimeSpanToFullDate(int seconds) =>
        Invariant($"{GetDayBySeconds(seconds)}d:{TimeSpanToIn24Hour(seconds)}");

    public static int GetDayBySeconds(double seconds) => (int)Math.Floor(seconds / day_sec);

    /// <summary>How many midnights of UTC lie between two Unix times.</summary>
    public static int GetDayInterval(double from, double to) => GetDayBySeconds(to) - GetDayBySeconds(from);

    public static bool IsSameDay(double first, double second) => GetDayInterval(first, second) == 0;

    /// <summary>Which day of its year a Unix time falls on, from 1.</summary>
    public static int GetDaysInYear(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).DayOfYear;
}
