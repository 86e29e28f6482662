/*
 * Animates a transform by more than a plain blend, through overrides of ValueAt in
 * TweenCaseFunction. The two scale cases split the run into two phases with separate easings, and
 * the shake scatters positions around the start. On completion the base class writes the result,
 * whatever ValueAt gave last.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

/// <summary>Scales to one value and then to another, each with an easing of its own.</summary>
public sealed class TweenCaseTransfomPushScale(
    Transform transform, Vector3 firstScaleValue, Vector3 secondScaleValue, float firstTime,
    Ease.Type firstScaleEasing, Ease.Type secondScaleEasing)
    : TweenCaseFunction<Transform, Vector3>(transform, secondScaleValue, LocalScale)
{
    /// <summary>
    /// With a Duration of 0.5 and a firstTime of 0.2, State 0.7 is time 0.35, halfway through the
    /// second phase.
    /// </summary>
    protected override Vector3 ValueAt(float eased) => Duration * State <= firstTime
        ? Vector3.Lerp(startValue, firstScaleValue, Phase(0, firstTime, firstScaleEasing))
        : Vector3.Lerp(firstScaleValue, resultValue, Phase(firstTime, Duration, secondScaleEasing));

    private float Phase(float from, float to, Ease.Type easing) =>
        Ease.Interpolate(Maths.InverseLerp(from, to, Duration * State), easing);
}

/// <summary>Swells by the case's own easing for half its time, and shrinks back by another.</summary>
public sealed class TweenCaseTransfomPingPongScale(
    Transform transform, float minValue, float maxValue, Ease.Type fallingEasing)
    : TweenCaseFunction<Transform, Vector3>(transform, new(minValue), LocalScale)
{
    /// <summary>
    /// Starts from minValue, not from the present scale; State 0.75 is halfway through the
    /// shrinking.
    /// </summary>
    protected override Vector3 ValueAt(float eased) => State <= 0.5f
        ? Vector3.Lerp(resultValue, new(maxValue), Interpolate(2 * State))
        : Vector3.Lerp(new(maxValue), resultValue, Ease.Interpolate(2 * State - 1, fallingEasing));
}

/// <summary>
/// The result is the position at construction, so completion puts the transform back there.
/// </summary>
public sealed class TweenCaseTransfomShake(Transform transform, float magnitude)
    : TweenCaseFunction<Transform, Vector3>(transform, transform.Position, Position)
{
    protected override Vector3 ValueAt(float eased) => startValue + Rng.OnUnitSphere() * magnitude * eased;
}
