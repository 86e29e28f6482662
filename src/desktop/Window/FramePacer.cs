using System.Diagnostics;

namespace Hollowcrest.Desktop;

/// <summary>Keeps the frames to an even beat and tells how long each took.</summary>
internal sealed class FramePacer
{
    private const int UsualFrameRate = 60;

    /// <summary>In seconds: more than a sleep is off by, less than lies between 60 and 75 Hz.</summary>
    private const float Jitter = 0.003f;

    private readonly Stopwatch clock = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    /// <summary>
    /// Seconds since the last call. A frame that is about one physics step long counts as exactly one, since a
    /// frame of no step followed by a frame of two shows as a stutter.
    /// </summary>
    public float TakeElapsed()
    {
        clock.Start();
        var now = clock.Elapsed;
        var elapsed = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return Math.Abs(elapsed - Clock.FixedDelta) < Jitter ? Clock.FixedDelta : elapsed;
    }

    /// <param name="frameRate">Frames a second; 0 or less means the usual.</param>
    public void WaitForNextFrame(int frameRate)
    {
        nextFrame += TimeSpan.FromSeconds(1.0 / (frameRate > 0 ? frameRate : UsualFrameRate));
        var wait = nextFrame - clock.Elapsed;
        if (wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        else
            nextFrame -= wait;
    }
}
