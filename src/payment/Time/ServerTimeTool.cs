/// <summary>Unix time for the servers. Once set it runs on real time, whatever becomes of the wall clock.</summary>
public static class ServerTimeTool
{
    private static double serverTimeSpanSeconds;
    private static double realtimeSinceStartup;
    private static double serverLoginTimeSpanSeconds;
    private static double realtimeLoginSinceStartup;

    public static double ServerTimeSpanSeconds => serverTimeSpanSeconds + (Clock.RealTime - realtimeSinceStartup);

    public static int ServerTimeSpanSecondsInt32 => Convert.ToInt32(ServerTimeSpanSeconds);

    public static double ServerLoginTimeSpanSeconds =>
        serverLoginTimeSpanSeconds + (Clock.RealTime - realtimeLoginSinceStartup);

    /// <summary>In UTC, despite its name.</summary>
    public static DateTime ServerTimeToLocalDateTime => DateTime.UnixEpoch.AddSeconds(ServerTimeSpanSeconds);

    public static void Set(double seconds)
    {
        if (seconds > 0 && seconds != serverTimeSpanSeconds)
            (serverTimeSpanSeconds, realtimeSinceStartup) = (seconds, Clock.RealTime);
    }

    public static void SetLogin(double seconds) =>
        (serverLoginTimeSpanSeconds, realtimeLoginSinceStartup) = (seconds, Clock.RealTime);

    /// <summary>A Unix time as local time.</summary>
    public static DateTime TimeSpanToDateTime(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Host.Current.WallClock.LocalTimeZone);
}
