/*
 * Holds a shape in world coordinates and answers whether it overlaps another and which of its
 * points is nearest to a given one. Set comes first, since it fills the corners, radius, area and
 * bounds that the rest reads. Circles are tested by distance to the nearest point, polygons by
 * looking for an edge that has the other wholly outside it.
 */
namespace Hollowcrest.Engine;

/// <summary>A shape in the world: one point with a radius, or the corners of a convex polygon, anticlockwise.</summary>
internal sealed class Outline
{
    public Vector2[] Points { get; private set; } = [];

    public float Radius { get; private set; }

    public float Area { get; private set; }

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public bool IsCircle => Points.Length == 1;

    /// <summary>
    /// The radius must already be in world units, because toWorld is applied to the points alone.
    /// </summary>
    public void Set(ReadOnlySpan<Vector2> local, Vector2 offset, Matrix3x2 toWorld, float radius = 0)
    {
        if (Points.Length != local.Length)
            Points = new Vector2[local.Length];

        var (min, max, area) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0f);
        for (var i = 0; i < local.Length; i++)
        {
            var point = Points[i] = Vector2.Transform(local[i] + offset, toWorld);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            // Sums a fan of triangles from the first corner, so one or two points leave the area
            // at 0.
            if (i > 1)
                area += Cross(Points[i - 1] - Points[0], point - Points[0]) / 2;
        }

        // A mirroring transform makes the sum negative and the corners clockwise, which would turn
        // the side tests below inside out.
        if (area < 0)
            Array.Reverse(Points);
        (Radius, Area, Min, Max) = (radius, Math.Abs(area), min - new Vector2(radius), max + new Vector2(radius));
    }

    public bool Overlaps(Outline other) =>
        other.IsCircle ? Overlaps(other.Points[0], other.Radius)
        : IsCircle ? other.Overlaps(Points[0], Radius)
        : !HasEdgeClearOf(other) && !other.HasEdgeClearOf(this);

    public bool Overlaps(Vector2 centre, float radius) =>
        Vector2.DistanceSquared(centre, NearestTo(centre)) <= (Radius + radius) * (Radius + radius);

    /// <summary>The nearest point of a polygon, which is the point itself inside it; a circle's centre.</summary>
    public Vector2 NearestTo(Vector2 point)
    {
        if (IsCircle || Area == 0)
            return Points[0];

        var (nearest, least) = (point, float.MaxValue);
        var from = Points[^1];
        foreach (var to in Points)
        {
            var edge = to - from;
            // Negative means outside this edge. For the unit square and the point (2, 0.5) only
            // the right edge gives -1, and the answer is (1, 0.5). An edge of no length gives 0
            // and is skipped, so it never becomes a divisor.
            if (Cross(edge, point - from) < 0)
            {
                var onEdge = from + edge * Maths.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
                if (Vector2.DistanceSquared(point, onEdge) is var distance && distance < least)
                    (nearest, least) = (onEdge, distance);
            }

            from = to;
        }

        return nearest;
    }

    private bool HasEdgeClearOf(Outline other)
    {
        var from = Points[^1];
        foreach (var to in Points)
        {
            var isClear = true;
            // A corner exactly on the edge gives 0 and is not clear, so polygons that merely touch
            // count as overlapping.
            foreach (var point in other.Points)
                isClear &= Cross(to - from, point - from) < 0;
            if (isClear)
                return true;
            from = to;
        }

        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
