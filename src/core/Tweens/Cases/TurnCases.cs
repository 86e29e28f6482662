/*
 * Turns a transform, either steadily or towards a point. The steady case works straight from
 * deltaTime and has no end value. The two look-at cases go through TweenCaseFunction and blend
 * towards a goal worked out at construction.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

/// <summary>The side of an object that is turned towards a point.</summary>
public enum LookAtType
{
    Up,
    Right,
    Forward,
}

public sealed class TweenCaseTransfomRotateConstant : TweenCase
{
    private readonly Transform objectTransform;
    private readonly Vector3 rotationVector;

    public TweenCaseTransfomRotateConstant(Transform objectTransform, Vector3 rotationVector)
    {
        this.objectTransform = objectTransform;
        this.rotationVector = rotationVector;
        ParentObject = objectTransform.SceneObject;
    }

    /// <summary>
    /// The step is multiplied on the right, so it turns about the object's own axes; normalising
    /// keeps rounding errors from building up.
    /// </summary>
    public override void Invoke(float deltaTime) => objectTransform.LocalRotation =
        Quaternion.Normalize(objectTransform.LocalRotation * Rotation.FromEuler(rotationVector * deltaTime));
}

public sealed class TweenCaseTransfomLookAt(Transform transform, Vector3 point)
    : TweenCaseFunction<Transform, Quaternion>(
        transform, Rotation.LookingAlong(point - transform.Position), WorldRotation)
{
    /// <summary>
    /// Worked out from where the transform is at completion, so it faces the point even if it has
    /// moved during the turn.
    /// </summary>
    protected override Quaternion FinalValue => Rotation.LookingAlong(point - tweenObject.Position);

    protected override Quaternion ValueAt(float eased) => Quaternion.Slerp(startValue, resultValue, eased);
}

public sealed class TweenCaseTransfomLookAt2D(Transform transform, Vector3 point, LookAtType type)
    : TweenCaseFunction<Transform, Vector3>(transform, AnglesAlong(point - transform.Position, type), EulerAngles)
{
    /// <summary>
    /// Keeps the z angle alone; x and y are written as 0 from the first step.
    /// </summary>
    protected override Vector3 ValueAt(float eased) => base.ValueAt(eased) * Vector3.UnitZ;

    private static Vector3 AnglesAlong(Vector3 offset, LookAtType type) =>
        new(0, 0, Maths.AngleOf(offset.Unit().xy()) - (type == LookAtType.Up ? 90 : 0));
}
