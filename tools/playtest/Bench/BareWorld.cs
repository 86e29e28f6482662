/*
 * Copies the solid colliders of the running stage into a fresh Aether world without gravity, so
 * that the solver can be timed alone. The constructor takes the copy once, and Step then advances
 * it apart from the game, so later changes on the stage do not reach it. Colliders of one
 * simulated body share one twin, and the rest hang on a single static body.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Hollowcrest.Playtest;

/// <summary>
/// The library's world with the solid bodies of the field as they are at one moment, and nothing of the game: the
/// least that a frame of play could cost.
/// </summary>
internal sealed class BareWorld
{
    /// <summary>The game's solver units to a world unit.</summary>
    private const float Scale = 5;

    private readonly World world = new(AetherVector.Zero);

    public BareWorld()
    {
        var ground = world.CreateBody();
        var bodies = new Dictionary<RigidBody, Body>();
        foreach (var collider in Stage.FindAll<Collider>().Where(collider => collider.IsRunning && !collider.IsTrigger))
        {
            // A collider whose body is missing, not running or not simulated counts as fixed
            // scenery and goes to the ground, with its corners left in world coordinates.
            var owner = collider.Body is { IsRunning: true, IsSimulated: true } rigid ? rigid : null;
            var body = owner is null ? ground : bodies.TryGetValue(owner, out var known) ? known : bodies[owner] = Twin(owner);
            var origin = owner?.Transform.Position2D ?? Vector2.Zero;
            body.CreateFixture(Shape(collider, origin));
        }

        // The shapes have zero density and so bring no mass of their own; it is copied from the
        // owner.
        foreach (var (owner, body) in bodies)
            body.Mass = owner.Mass;
    }

    public void Step() => world.Step(Clock.FixedDelta);

    private static AetherVector Solver(Vector2 point) => new(point.X * Scale, point.Y * Scale);

    private static Shape Shape(Collider collider, Vector2 origin)
    {
        // Rotation and scale are worked into the corners here, because the twin takes the owner's
        // position but a rotation of zero.
        var toWorld = collider.Transform.WorldMatrix2D;
        Vector2 Place(Vector2 corner) => Vector2.Transform(corner + collider.Offset, toWorld) - origin;
        return collider switch
        {
            CircleCollider circle => new CircleShape(circle.Radius * Math.Max(toWorld.X.Length(), toWorld.Y.Length()) * Scale, 0)
            {
                Position = Solver(Place(Vector2.Zero)),
            },
            BoxCollider { Size: var size } => Polygon([-size / 2, size * new Vector2(0.5f, -0.5f), size / 2, size * new Vector2(-0.5f, 0.5f)]),
            PolygonCollider polygon => Polygon(polygon.Points),
            _ => throw new NotSupportedException(collider.GetType().Name),
        };

        PolygonShape Polygon(Vector2[] corners) => new(new Vertices(corners.Select(corner => Solver(Place(corner)))), 0);
    }

    private Body Twin(RigidBody owner)
    {
        var body = world.CreateBody(
            Solver(owner.Transform.Position2D), 0, owner.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic);
        body.FixedRotation = true;
        // Resting bodies stay in the solver, so a quiet field does not make the baseline cheaper.
        body.SleepingAllowed = false;
        body.LinearDamping = owner.LinearDrag;
        body.LinearVelocity = Solver(owner.Velocity);
        return body;
    }
}
