namespace Orvane.BubbleMerge;

/// <summary>A circle that pushes away from its centre or, with a negative force, draws in.</summary>
public sealed class GravityZoneRoundBehavior : PushingZone
{
    private CircleCollider circleCollider = null!;

    protected override void WhenCreated() => circleCollider = SceneObject.Get<CircleCollider>();

    protected override void Push(RigidBody body, Vector2 position) =>
        Repel(body, position - Transform.Position2D, circleCollider.Radius);
}
