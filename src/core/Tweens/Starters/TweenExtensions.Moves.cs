/*
 * Starts tweens that move anything placed in the scene. Each method takes the target's Transform,
 * builds a case around it and passes the timing to Begin, which puts the case in the loop chosen
 * by tweenType. The returned case is already started, so easing and callbacks can still be
 * chained, but a later SetType has no effect. Nothing moves inside the call itself; the loop's
 * passes do the work.
 */
using static Orvane.TweenType;

namespace Orvane;

public static partial class TweenExtensions
{
    /// <summary>
    /// The case receives the Transform and not the IPlaced itself. A null target fails at
    /// target.Transform, before a case exists.
    /// </summary>
    extension(IPlaced target)
    {
        // A time of 0 or less finishes in the first pass after the delay. The delay is used up in
        // whole passes: with a delay of 0.1 and steps of 0.04, three passes bring the count to
        // 0.12 and the fourth makes the first move. Without unscaledTime the case stands still
        // while Clock.Scale is 0.
        public TweenCase DOMove(
            Vector3 position, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPosition(target.Transform, position).Begin(time, delay, unscaledTime, tweenType);

        // Forwards everything to DOMove. The delay is optional here too, so a call that omits it
        // starts without waiting.
        public TweenCase DOMoveDelay(
            Vector3 position, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            target.DOMove(position, time, delay, unscaledTime, tweenType);

        // The end holds x alone. Moving several axes through the single-axis starters makes
        // several cases, each with its own easing and completion.
        public TweenCase DOMoveX(
            float x, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPositionX(target.Transform, x).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOMoveY(
            float y, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPositionY(target.Transform, y).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOMoveZ(
            float z, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPositionZ(target.Transform, z).Begin(time, delay, unscaledTime, tweenType);

        // One case carries both axes, so x and z share one timing, one easing and one set of
        // callbacks.
        public TweenCase DOMoveXZ(
            float x, float z, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomPositionXZ(target.Transform, new(x, z)).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalMove(
            Vector3 position, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalMove(target.Transform, position).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalMoveX(
            float x, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalPositionX(target.Transform, x).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalMoveY(
            float y, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalPositionY(target.Transform, y).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalMoveZ(
            float z, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalPositionZ(target.Transform, z).Begin(time, delay, unscaledTime, tweenType);

        // The end is a vector, copied at the call, so it stays put even if the object it was read
        // from moves on.
        public TweenCase DOBezierMove(
            Vector3 position, float upOffset, float rightOffset, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseBezierTransfomPosition(target.Transform, position, upOffset, rightOffset)
                .Begin(time, delay, unscaledTime, tweenType);

        // Hands over the followed Transform itself, where DOBezierMove takes a fixed point.
        public TweenCase DOBezierFollow(
            Transform followed, float upOffset, float rightOffset, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseBezierTransfomFollow(target.Transform, followed, upOffset, rightOffset)
                .Begin(time, delay, unscaledTime, tweenType);

        // The array is passed on without a copy being made here, so leave its points alone while
        // the case runs.
        public TweenCase DoPath(
            Vector3[] path, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomDoPath(target.Transform, path).Begin(time, delay, unscaledTime, tweenType);

        // There is no time to give: the duration is Endless, against which a frame's step adds
        // practically nothing to the state. The case therefore ends by its own condition, by
        // Complete or by Kill. The delay has no default and must be written out, even when it is
        // 0.
        public TweenCase DoFollow(
            Transform followed, float speed, float minimumDistance,
            float delay, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomFollow(target.Transform, followed, speed, minimumDistance)
                .Begin(TweenCase.Endless, delay, unscaledTime, tweenType);

        public TweenCase DOShake(
            float magnitude, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomShake(target.Transform, magnitude).Begin(time, delay, unscaledTime, tweenType);
    }
}
