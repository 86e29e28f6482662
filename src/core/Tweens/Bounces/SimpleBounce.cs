namespace Orvane;

/// <summary>A bounce that starts over whenever it is triggered.</summary>
public sealed class SimpleBounce : CurveBounce
{
    public void Bounce(Tween.TweenCallback? onComplete = null)
    {
        Clear();
        bounceCase = new TweenCaseSimpleBounce(this).OnComplete(onComplete).Begin(bounceDuration);
    }

    private sealed class TweenCaseSimpleBounce(SimpleBounce simpleBounce) : TweenCaseBounce(simpleBounce, 0);
}
