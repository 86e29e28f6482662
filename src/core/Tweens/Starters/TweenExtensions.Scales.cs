/*
 * Starts tweens that change the scale of anything placed in the scene: to one end, along one axis,
 * or in two legs. The overloads that take single numbers widen them to vectors and call the vector
 * overloads, so a change to those reaches both. Each case is started by Begin and returned for
 * chaining.
 */
using static Orvane.TweenType;

namespace Orvane;

public static partial class TweenExtensions
{
    extension(IPlaced target)
    {
        public TweenCase DOScale(
            Vector3 scale, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomScale(target.Transform, scale).Begin(time, delay, unscaledTime, tweenType);

        // Goes through the vector overload, so that both forms use the same kind of case.
        public TweenCase DOScale(
            float scale, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            target.DOScale(new Vector3(scale), time, delay, unscaledTime, tweenType);

        // A case for one axis, with an end that says nothing of y or z, unlike DOScale, whose end
        // sets all three.
        public TweenCase DOScaleX(
            float x, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomScaleX(target.Transform, x).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOScaleY(
            float y, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomScaleY(target.Transform, y).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOScaleZ(
            float z, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomScaleZ(target.Transform, z).Begin(time, delay, unscaledTime, tweenType);

        // The case lasts for both legs together, and firstTime tells it where the first one ends.
        // With times of 0.2 and 0.3 it runs for 0.5, and the first leg takes 0.4 of the whole. The
        // two easings go to the constructor and not to SetEasing, so the general easing of the
        // case stays linear unless the caller sets it.
        public TweenCase DOPushScale(
            Vector3 firstScale, Vector3 secondScale, float firstTime, float secondTime,
            Ease.Type firstEasing = Ease.Type.Linear, Ease.Type secondEasing = Ease.Type.Linear,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPushScale(
                    target.Transform, firstScale, secondScale, firstTime, firstEasing, secondEasing)
                .Begin(firstTime + secondTime, delay, unscaledTime, tweenType);

        // Only widens the two scales; the times are added up in the vector overload, so they must
        // be passed on separately.
        public TweenCase DOPushScale(
            float firstScale, float secondScale, float firstTime, float secondTime,
            Ease.Type firstEasing = Ease.Type.Linear, Ease.Type secondEasing = Ease.Type.Linear,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            target.DOPushScale(
                new Vector3(firstScale), new Vector3(secondScale), firstTime, secondTime, firstEasing, secondEasing,
                delay, unscaledTime, tweenType);

        /// <summary>One pulse, from the least scale to the greatest and back.</summary>
        public TweenCase DOPingPongScale(
            float minValue, float maxValue, float time, Ease.Type risingEasing, Ease.Type fallingEasing,
            float delay = 0, bool unscaledTime = false) =>
            new TweenCaseTransfomPingPongScale(target.Transform, minValue, maxValue, fallingEasing)
                .SetEasing(risingEasing)
                .Begin(time, delay, unscaledTime);
    }
}
