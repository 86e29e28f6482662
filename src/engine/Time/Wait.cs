namespace Hollowcrest.Engine;

/// <summary>What a routine yields: how long it sleeps. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly int frame;
    private readonly float time;
    private readonly float realTime;

    private Wait(int frames, float seconds, float realSeconds)
    {
        frame = Clock.FrameCount + Math.Max(frames, 1);
        time = Clock.Time + seconds;
        realTime = Clock.RealTime + realSeconds;
    }

    public static Wait Frame => Frames(1);

    internal bool IsOver => Clock.FrameCount >= frame && Clock.Time >= time && Clock.RealTime >= realTime;

    public static Wait Frames(int count) => new(count, 0, 0);

    public static Wait Seconds(float seconds) => new(1, seconds, 0);

    public static Wait RealSeconds(float seconds) => new(1, 0, seconds);
}
