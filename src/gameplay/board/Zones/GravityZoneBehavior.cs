/*
 * Projects each bubble onto the box's bottom edge, whose ends are fixed in world space at
 * creation, and repels it from that point.
 */
namespace Orvane.BubbleMerge;

/// <summary>A box that pushes away from its bottom edge, as far as its scale is high.</summary>
public sealed class GravityZoneBehavior : PushingZone
{
    private Vector3 positionA;
    private Vector3 positionB;
    private Vector3 ray;

    protected override void WhenCreated()
    {
        var boxCollider = SceneObject.Get<BoxCollider>();
        var half = boxCollider.Size / 2;
        positionA = Transform.ToWorld(new Vector3(boxCollider.Offset + new Vector2(half.X, -half.Y), 0));
        positionB = Transform.ToWorld(new Vector3(boxCollider.Offset - half, 0));
        ray = positionB - positionA;
    }

    protected override void Push(RigidBody body, Vector2 position)
    {
        // The fraction of the edge covered from positionA: on an edge 4 long, a bubble 1 along
        // gives 4 / 16 = 0.25.
        var along = Math.Max(0, Vector3.Dot(new Vector3(position, 0) - positionA, ray) / ray.LengthSquared());
        Repel(body, position - (positionA + along * ray).AsVector2(), Transform.LocalScale.Y);
    }
}
