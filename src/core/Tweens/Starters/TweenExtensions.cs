/*
 * Holds the null-tolerant ways to end a case, and the starters that run an action or wait for an
 * animation, particles or an operation. The waits have no known length, so they begin as Endless
 * and rely on the case to notice the end.
 */
using System.Diagnostics.CodeAnalysis;
using static Orvane.TweenType;

namespace Orvane;

/// <summary>The starters of tweens on scene objects. Each gives its running case, for easing and callbacks.</summary>
public static partial class TweenExtensions
{
    /// <returns>Whether there was a running case to kill.</returns>
    public static bool KillActive([NotNullWhen(true)] this TweenCase? tweenCase)
    {
        // The pattern fails for null as well as for a case that is not active, so callers can pass
        // a field that was never set.
        if (tweenCase is not { IsActive: true })
            return false;

        tweenCase.Kill();
        return true;
    }

    /// <returns>Whether there was an unfinished case to complete.</returns>
    public static bool CompleteActive([NotNullWhen(true)] this TweenCase? tweenCase)
    {
        if (tweenCase is not { IsCompleted: false })
            return false;

        // Only marks the case. The final value and the callbacks follow in the next pass of its
        // loop, not before this returns.
        tweenCase.Complete();
        return true;
    }

    /// <summary>
    /// M can be any type, because the action does the blending and no arithmetic is needed here.
    /// </summary>
    public static TweenCase DOAction<M>(
        this object target, Action<M, M, float> action, M startValue, M resultValue, float time,
        float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
        new TweenCaseAction<M>(startValue, resultValue, action).Begin(time, delay, unscaledTime, tweenType);

    public static TweenCase WaitForEnd(
        this Animator animation, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
        new AnimationWaitTweenCase(animation).Begin(TweenCase.Endless, delay, unscaledTime, tweenType);

    public static TweenCase WaitForEnd(
        this ParticleSystem particles, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
        new ParticleSystemWaitTweenCase(particles).Begin(TweenCase.Endless, delay, unscaledTime, tweenType);

    /// <summary>
    /// The callback is attached before the case starts. The case runs on scaled time, so the
    /// callback waits while Clock.Scale is 0.
    /// </summary>
    public static TweenCase OnCompleted(this AsyncOperation operation, Tween.TweenCallback callback) =>
        new AsyncOperationTweenCase(operation).OnComplete(callback).Begin(TweenCase.Endless);
}
