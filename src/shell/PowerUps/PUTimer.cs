namespace Orvane;

/// <summary>The countdown of a power-up that lasts a while.</summary>
public sealed class PUTimer(float duration, Tween.TweenCallback onCompleted)
{
    private readonly float startTime = Clock.Time;
    private readonly TweenCase? delayTweenCase = Tween.DelayedCall(duration, onCompleted);
    private bool isActive = true;

    public bool IsActive => isActive;

    /// <summary>The share of the duration that has passed.</summary>
    public float State => Elapsed / duration;

    /// <summary>The time left, to the nearest second.</summary>
    public string Seconds => ((int)MathF.Round(duration - Elapsed, MidpointRounding.AwayFromZero)).ToString();

    private float Elapsed => Clock.Time - startTime;

    /// <summary>Stops the countdown without its callback.</summary>
    public void Disable()
    {
        isActive = false;
        delayTweenCase.KillActive();
    }
}
