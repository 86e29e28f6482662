namespace Hollowcrest.Engine;

/// <summary>Game time, real time and the wall clock. Times are in seconds.</summary>
public static class Clock
{
    /// <summary>The length of a physics step in game time.</summary>
    public const float FixedDelta = 1f / 60;

    // After a stall the game resumes where it was instead of racing through the lost time.
    private const float LongestFrame = 0.1f;

    private static double time;
    private static double realTime;
    private static double unsteppedTime;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)time;

    /// <summary>Real time since the start, as of this frame.</summary>
    public static float RealTime => (float)realTime;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float FixedUnscaledDelta => Scale > 0 ? FixedDelta / Scale : FixedDelta;

    public static int FrameCount { get; private set; }

    public static DateTimeOffset UtcNow => Host.Current.WallClock.GetUtcNow();

    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Host.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Advance(float elapsed)
    {
        FrameCount++;
        UnscaledDelta = Math.Min(elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        realTime += elapsed;
        time += Delta;
        unsteppedTime += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unsteppedTime < FixedDelta)
            return false;

        unsteppedTime -= FixedDelta;
        return true;
    }
}
