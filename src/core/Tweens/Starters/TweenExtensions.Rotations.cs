/*
 * Starts tweens that turn anything placed in the scene, towards angles, a quaternion or a point to
 * look at. Each method wraps the target's Transform in a case and lets Begin set the timing and
 * join the loop. The case comes back started, and its rotation changes only in later passes.
 */
using static Orvane.TweenType;

namespace Orvane;

public static partial class TweenExtensions
{
    extension(IPlaced target)
    {
        // Takes the end as three angles, which can express more than one turn, such as 720
        // degrees.
        public TweenCase DORotate(
            Vector3 angles, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomRotateAngle(target.Transform, angles).Begin(time, delay, unscaledTime, tweenType);

        // A quaternion holds an orientation and no count of turns, so an end made from 360 degrees
        // is the same orientation as one made from 0.
        public TweenCase DORotate(
            Quaternion rotation, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomRotateQuaternion(target.Transform, rotation)
                .Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalRotate(
            Vector3 angles, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalRotateAngle(target.Transform, angles).Begin(time, delay, unscaledTime, tweenType);

        public TweenCase DOLocalRotate(
            Quaternion rotation, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLocalRotate(target.Transform, rotation).Begin(time, delay, unscaledTime, tweenType);

        /// <summary>Spins by so many degrees a second.</summary>
        public TweenCase DORotateConstant(
            Vector3 rotationVector, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomRotateConstant(target.Transform, rotationVector)
                .Begin(time, delay, unscaledTime, tweenType);

        // The point is copied at the call. To keep facing something that moves, start a new case
        // with its new position.
        public TweenCase DOLookAt(
            Vector3 point, float time, float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLookAt(target.Transform, point).Begin(time, delay, unscaledTime, tweenType);

        // The type has no default, so each call has to choose how the object faces the point.
        public TweenCase DOLookAt2D(
            Vector3 point, LookAtType type, float time,
            float delay = 0, bool unscaledTime = false, TweenType tweenType = PerFrame) =>
            new TweenCaseTransfomLookAt2D(target.Transform, point, type).Begin(time, delay, unscaledTime, tweenType);
    }
}
