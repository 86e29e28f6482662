/*
 * Moves a transform along routes that a straight blend can't give: through points, on a cubic
 * curve, or after a moving target. The path and curve cases work out their shape in the
 * constructor, from the start that the base class has read, and then turn State into a position at
 * each Invoke. The chase ignores State, steps by speed and deltaTime, and decides for itself when
 * to complete.
 */
using static Orvane.TweenedProperties;

namespace Orvane;

/// <summary>Moves through points, sharing the time out by distance and easing each stretch by itself.</summary>
public sealed class TweenCaseTransfomDoPath : TweenCaseFunction<Transform, Vector3>
{
    private readonly Vector3[] path;
    private readonly float[] maxStateValues;

    /// <summary>
    /// The path needs at least one point, as its last one becomes the result. The array is kept,
    /// not copied, so points changed later move the route but not the shares of time.
    /// </summary>
    public TweenCaseTransfomDoPath(Transform transform, Vector3[] path) : base(transform, path[^1], Position)
    {
        this.path = path;
        maxStateValues = new float[path.Length];
        var length = 0f;
        // Running lengths come first, then shares of the whole: stretches of 3 and 1 give 3 and 4,
        // then 0.75 and 1.
        for (var i = 0; i < path.Length; i++)
            maxStateValues[i] = length += Vector3.Distance(PointBefore(i), path[i]);
        for (var i = 0; i < path.Length; i++)
            maxStateValues[i] = Maths.InverseLerp(0, length, maxStateValues[i]);
    }

    protected override Vector3 ValueAt(float eased)
    {
        var index = 0;
        while (index < path.Length - 1 && maxStateValues[index] <= State)
            index++;

        // With shares of 0.75 and 1, State 0.875 falls in the second stretch at fraction 0.5.
        var fraction = Maths.InverseLerp(index == 0 ? 0 : maxStateValues[index - 1], maxStateValues[index], State);
        return Vector3.Lerp(PointBefore(index), path[index], Interpolate(fraction));
    }

    private Vector3 PointBefore(int index) => index == 0 ? startValue : path[index - 1];
}

/// <summary>Moves on an arc that bulges upwards and sideways, a little differently every time.</summary>
public class TweenCaseBezierTransfomPosition : TweenCaseFunction<Transform, Vector3>
{
    private const float Scatter = 2;

    private readonly Vector3 keyPoint1;
    private readonly Vector3 keyPoint2;

    public TweenCaseBezierTransfomPosition(Transform transform, Vector3 result, float upOffset, float rightOffset)
        : base(transform, result, Position)
    {
        var direction = (result - startValue).Unit();
        var bulge = SideOf(direction) * rightOffset + Vector3.UnitY * upOffset;
        keyPoint1 = startValue + bulge + direction * Rng.Range(-Scatter, Scatter);
        keyPoint2 = result + bulge + direction * Rng.Range(-Scatter, Scatter);
    }

    protected override Vector3 ValueAt(float eased) =>
        Bezier.EvaluateCubic(startValue, keyPoint1, keyPoint2, FinalValue, eased);

    /// <summary>Where the x axis goes under the shortest turn of the z axis into a direction.</summary>
    private static Vector3 SideOf(Vector3 direction)
    {
        // For a direction exactly opposite to z this is all zeros and can't be normalised, hence
        // the fallback to the x axis.
        var turn = new Quaternion(Vector3.Cross(Vector3.UnitZ, direction), 1 + direction.Z);
        return turn.Length() > Maths.Tiny
            ? Vector3.Transform(Vector3.UnitX, Quaternion.Normalize(turn))
            : Vector3.UnitX;
    }
}

public sealed class TweenCaseBezierTransfomFollow(
    Transform fromTransform, Transform toTransform, float upOffset, float rightOffset)
    : TweenCaseBezierTransfomPosition(fromTransform, toTransform.Position, upOffset, rightOffset)
{
    /// <summary>
    /// Read anew at each step, so the curve's end goes with the target while both key points stay
    /// where the constructor put them.
    /// </summary>
    protected override Vector3 FinalValue => toTransform.Position;
}

/// <summary>Chases a target at an even speed, and completes when it is near enough.</summary>
public sealed class TweenCaseTransfomFollow(Transform transform, Transform target, float speed, float minimumDistance)
    : TweenCaseFunction<Transform, Vector3>(transform, target.Position, Position)
{
    private readonly float minimumDistanceSqr = minimumDistance * minimumDistance;

    protected override Vector3 FinalValue => target.Position;

    public override void Invoke(float deltaTime)
    {
        var offset = target.Position - tweenObject.Position;
        // A gap of 10, at speed 4 and deltaTime 0.5, leaves 8; the floor of 0 keeps a big step
        // from overshooting the target.
        var remainder = offset.Unit() * Math.Max(offset.Length() - speed * deltaTime, 0);
        tweenObject.Position = target.Position - remainder;
        if (remainder.LengthSquared() <= minimumDistanceSqr)
            Complete();
    }
}
