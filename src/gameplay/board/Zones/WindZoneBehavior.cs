/*
 * Pushes the bubbles inside along the zone's right axis at every physics step. Greet slows a
 * newcomer and gives it a first shove; after that Push applies forces, and within sideZoneSize of
 * endPosition it adds a sideways one. Minimum drag is requested again at each step for as long as
 * a bubble is inside.
 */
namespace Orvane.BubbleMerge;

/// <summary>Blows bubbles along its axis, and spreads them to the sides near its far end.</summary>
public sealed class WindZoneBehavior : PushingZone
{
    private const float EntrySlowdown = 0.9f;

    public required ParticleSystem windParticle;
    public float initialForce;
    public float sideForce;
    public float sideZoneSize = 2;

    private Vector3 endPosition;

    private Vector2 Axis => Transform.Right.AsVector2();

    protected override void WhenCreated() =>
        endPosition = Transform.Position.AddToX(SceneObject.Get<BoxCollider>().Size.X);

    protected override void PhysicsStep()
    {
        if (activeBubbles.Count > 0)
            LevelController.LevelBehavior.ActivateMinDrag();
        base.PhysicsStep();
    }

    protected override void Greet(BubbleBehavior bubble)
    {
        LevelController.LevelBehavior.ActivateMinDrag();
        bubble.RB.Velocity *= EntrySlowdown;
        bubble.RB.AddImpulse(Clock.FixedDelta * initialForce * bubble.RB.LinearDrag * Axis);
    }

    protected override void Push(RigidBody body, Vector2 position)
    {
        // This is 1 at the end point and falls to 0 at sideZoneSize: with a size of 2, a distance
        // of 0.5 gives 0.75.
        var closeness = 1 - Maths.InverseLerp(0, sideZoneSize, Vector2.Distance(position, endPosition.AsVector2()));
        if (closeness <= 0)
        {
            body.AddForce(Clock.FixedDelta * force * Axis);
            return;
        }

        // A bubble exactly level with the zone's position is sent down.
        var side = position.Y > Transform.Position.Y ? Vector2.UnitY : -Vector2.UnitY;
        body.AddForce(Clock.FixedDelta * closeness * force * Axis);
        body.AddForce(Clock.FixedDelta * sideForce * side);
    }
}
