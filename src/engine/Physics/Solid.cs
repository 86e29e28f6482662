using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowcrest.Engine;

/// <summary>A solid collider's counterpart in the solver, kept in the shape that its transform gives it.</summary>
internal sealed class Solid(Collider collider)
{
    // Working a shape out from the world's coordinates is this inexact; less than that is no change.
    private const float Noise = 1e-4f;
    private const float SmallestArea = 1e-6f;

    // Larger than a stride, so that even a bubble that is only beginning to grow cannot step over a wall.
    private const float SmallestRadius = Solver.LongestStride * 1.25f;

    private Fixture? fixture;
    private Vector2[] points = [];
    private float radius;

    public void Fit()
    {
        var outline = collider.Outline;
        var body = collider.Carrier?.Twin ?? Solver.Ground;
        if (fixture?.Body != body)
            Remove();

        if (!TakeShape(outline, collider.Carrier?.Transform.Position2D ?? Vector2.Zero) && fixture is not null)
            return;

        if (outline.IsCircle)
        {
            FitCircle(body);
            return;
        }

        Remove();
        if (outline.Area > SmallestArea)
            Attach(body, new PolygonShape([.. points.Select(Solver.ToSolver)], density: 0));
    }

    public void Remove()
    {
        if (fixture?.Body is { World: not null } body)
            body.Remove(fixture);
        fixture = null;
    }

    /// <returns>Whether the shape, seen from its body, has changed.</returns>
    private bool TakeShape(Outline outline, Vector2 origin)
    {
        var isSame = points.Length == outline.Points.Length && Math.Abs(radius - outline.Radius) < Noise;
        for (var i = 0; isSame && i < points.Length; i++)
            isSame = Vector2.DistanceSquared(points[i], outline.Points[i] - origin) < Noise * Noise;
        if (isSame)
            return false;

        Array.Resize(ref points, outline.Points.Length);
        for (var i = 0; i < points.Length; i++)
            points[i] = outline.Points[i] - origin;
        radius = outline.Radius;
        return true;
    }

    private void FitCircle(Body body)
    {
        var circle = (CircleShape)(fixture ?? Attach(body, new CircleShape(1, density: 0))).Shape;
        circle.Radius = Math.Max(radius, SmallestRadius) * Solver.Scale;
        circle.Position = points[0].ToSolver();

        // Only a move makes the solver look at a shape's bounds again.
        body.SetTransform(body.Position, 0);
    }

    private Fixture Attach(Body body, Shape shape)
    {
        fixture = body.CreateFixture(shape);
        fixture.Tag = collider;
        return fixture;
    }
}
