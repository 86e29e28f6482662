using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hollowcrest.Engine;

/// <summary>The library's world, which moves the solid shapes. No code of the game runs while it steps.</summary>
internal static class Solver
{
    /// <summary>
    /// Solver units to a world unit. The library lets nothing bounce below one of its units a second, which at our
    /// own scale would make slow bubbles stick to whatever they drift into.
    /// </summary>
    public const float Scale = 5;

    /// <summary>
    /// The furthest that anything moves between two looks for contacts. Short strides stand in for the library's
    /// continuous collision, which makes garbage at every step.
    /// </summary>
    public const float LongestStride = 0.08f;

    public const float TopSpeed = 40;

    // Closing this fast is a hit of its own, even for two that were already resting against each other.
    private const float BlowSpeed = 1;
    private const float SeamTolerance = 0.01f;

    private static readonly World world = NewWorld();
    private static readonly List<Touch> touches = [];
    private static readonly List<SolverContact> blows = [];

    /// <summary>Carries every static collider.</summary>
    public static Body Ground { get; } = world.CreateBody();

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X * Scale, vector.Y * Scale);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X / Scale, vector.Y / Scale);

    public static Body AddBody(Vector2 position)
    {
        var body = world.CreateBody(position.ToSolver());
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        return body;
    }

    /// <returns>Every pair that touched during the step, once and in order.</returns>
    public static List<Touch> Step()
    {
        touches.Clear();
        for (var left = Clock.FixedDelta; left > 0;)
        {
            // A hit can speed a body up, so what is left of the step is divided anew each time.
            var stride = left / Math.Max(1, MathF.Ceiling(FastestSpeed() * left / LongestStride));
            blows.Clear();
            world.Step(stride);
            NoteTouches();
            left -= stride;
        }

        return touches;
    }

    private static World NewWorld()
    {
        Settings.ContinuousPhysics = false;
        var created = new World(SolverVector.Zero);
        created.ContactManager.PreSolve = Prepare;
        return created;
    }

    private static float FastestSpeed()
    {
        var fastest = 0f;
        for (var i = 0; i < world.BodyList.Count; i++)
            fastest = Math.Max(fastest, world.BodyList[i].LinearVelocity.LengthSquared());
        return MathF.Sqrt(fastest) / Scale;
    }

    private static void Prepare(SolverContact contact, ref Manifold previous)
    {
        var (a, b) = (ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB));
        if (a.Ignored.Contains(b) || IsSeam(a, contact.FixtureB))
        {
            contact.Enabled = false;
            return;
        }

        var (first, second) = (a.Carrier?.Material, b.Carrier?.Material);
        contact.Restitution = Math.Max(first?.Bounciness ?? 0, second?.Bounciness ?? 0);
        contact.Friction = MathF.Sqrt(first?.Friction * second?.Friction ?? 0);

        contact.GetWorldManifold(out var normal, out _);
        var closing = contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity;
        if (closing.X * normal.X + closing.Y * normal.Y > BlowSpeed * Scale)
            blows.Add(contact);
    }

    /// <summary>
    /// A wall is made of many polygons, and a ball that has sunk a little into one would catch on the corner of the
    /// next. Such a corner lies no further out than the surface that the ball is really on.
    /// </summary>
    private static bool IsSeam(Collider wall, Fixture ball)
    {
        if (!IsWall(wall) || ball.Shape is not CircleShape circle)
            return false;

        var centre = (ball.Body.Position + circle.Position).ToGame();
        var point = wall.Outline.NearestTo(centre);
        for (var edge = ball.Body.ContactList; edge is not null; edge = edge.Next)
        {
            if (ColliderOf(edge.Contact.FixtureA) is var other && (other == wall || !IsWall(other)))
                continue;

            var surface = other.Outline.NearestTo(centre);
            var isNearer = Vector2.Distance(centre, surface) < Vector2.Distance(centre, point) - Maths.Tiny;
            if (isNearer && Vector2.Dot(point - surface, (centre - surface).Unit()) < SeamTolerance)
                return true;
        }

        return false;
    }

    private static bool IsWall(Collider collider) => collider is { Carrier: null } and not CircleCollider;

    private static void NoteTouches()
    {
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            contact.GetWorldManifold(out _, out var points);
            var impulse = 0f;
            for (var i = 0; i < contact.Manifold.PointCount; i++)
                impulse += contact.Manifold.Points[i].NormalImpulse / Scale;

            Note(new Touch(ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB))
            {
                Point = points[0].ToGame(),
                Impulse = impulse,
                IsBlow = blows.Contains(contact),
            });
        }
    }

    private static void Note(Touch touch)
    {
        var index = touches.BinarySearch(touch);
        if (index < 0)
        {
            touches.Insert(~index, touch);
            return;
        }

        var earlier = touches[index];
        touches[index] = earlier with
        {
            Impulse = earlier.Impulse + touch.Impulse,
            IsBlow = earlier.IsBlow || touch.IsBlow,
        };
    }

    private static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;
}
