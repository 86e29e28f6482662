/*
 * Binds the properties of a transform to the generic tween: each class hands its object, result
 * and a TweenedProperty to TweenCaseFunction and adds no behaviour. The start is read when the
 * case is constructed, so a change made to that property before the first step is overwritten.
 * Cases that write the same property at the same time overwrite each other, whereas single-axis
 * cases on different axes can run together.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

public sealed class TweenCaseTransfomPosition(Transform transform, Vector3 result)
    : TweenCaseFunction<Transform, Vector3>(transform, result, Position);

public sealed class TweenCaseTransfomPositionX(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, Position.Axis(0));

public sealed class TweenCaseTransfomPositionY(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, Position.Axis(1));

public sealed class TweenCaseTransfomPositionZ(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, Position.Axis(2));

/// <summary>
/// Works in the parent's space, so the object still goes along when its parent moves.
/// </summary>
public sealed class TweenCaseTransfomLocalMove(Transform transform, Vector3 result)
    : TweenCaseFunction<Transform, Vector3>(transform, result, LocalPosition);

public sealed class TweenCaseTransfomLocalPositionX(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalPosition.Axis(0));

public sealed class TweenCaseTransfomLocalPositionY(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalPosition.Axis(1));

public sealed class TweenCaseTransfomLocalPositionZ(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalPosition.Axis(2));

public sealed class TweenCaseTransfomScale(Transform transform, Vector3 result)
    : TweenCaseFunction<Transform, Vector3>(transform, result, LocalScale);

public sealed class TweenCaseTransfomScaleX(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalScale.Axis(0));

public sealed class TweenCaseTransfomScaleY(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalScale.Axis(1));

public sealed class TweenCaseTransfomScaleZ(Transform transform, float result)
    : TweenCaseFunction<Transform, float>(transform, result, LocalScale.Axis(2));

/// <summary>
/// The result's Y is the world z; the height stays as it is found at each write.
/// </summary>
public sealed class TweenCaseTransfomPositionXZ(Transform transform, Vector2 result)
    : TweenCaseFunction<Transform, Vector2>(transform, result, PositionXZ);

/// <summary>
/// Blends each angle as a plain number, so from 350 to 10 it passes 180 instead of taking the short
/// way over 360.
/// </summary>
public sealed class TweenCaseTransfomRotateAngle(Transform transform, Vector3 result)
    : TweenCaseFunction<Transform, Vector3>(transform, result, EulerAngles);

public sealed class TweenCaseTransfomLocalRotateAngle(Transform transform, Vector3 result)
    : TweenCaseFunction<Transform, Vector3>(transform, result, LocalEulerAngles);

/// <summary>
/// Quaternion.Lerp takes the shorter way round, whatever angles the two rotations were made from.
/// </summary>
public sealed class TweenCaseTransfomRotateQuaternion(Transform transform, Quaternion result)
    : TweenCaseFunction<Transform, Quaternion>(transform, result, WorldRotation);

public sealed class TweenCaseTransfomLocalRotate(Transform transform, Quaternion result)
    : TweenCaseFunction<Transform, Quaternion>(transform, result, LocalRotation);
