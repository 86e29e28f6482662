namespace Hollowcrest.Playtest;

/// <summary>Everything within a radius of a line: one edge of a polygon or, where the line is a point, a circle.</summary>
internal sealed record Obstacle(Vector2 Start, Vector2 End, float Radius, Component? Owner)
{
    public static IEnumerable<Obstacle> Around(Collider collider, Component? owner)
    {
        var toWorld = collider.Transform.WorldMatrix2D;
        Vector2[] corners = collider switch
        {
            PolygonCollider polygon => polygon.Points,
            BoxCollider { Size: var size } => [-size / 2, size * new Vector2(0.5f, -0.5f), size / 2, size * new Vector2(-0.5f, 0.5f)],
            _ => [Vector2.Zero],
        };
        var radius = collider is CircleCollider circle ? circle.Radius * toWorld.X.Length() : 0;
        return corners.Select((corner, i) => new Obstacle(Place(corner), Place(corners[(i + 1) % corners.Length]), radius, owner));

        Vector2 Place(Vector2 corner) => Vector2.Transform(corner + collider.Offset, toWorld);
    }

    /// <summary>How far a ball rolls before it touches: infinitely far if it never does.</summary>
    public float DistanceFrom(Vector2 from, Vector2 way, float ballRadius)
    {
        // The corner at the end is the start of the next edge.
        var reach = Radius + ballRadius;
        return Math.Min(DistanceToCorner(Start - from, way, reach), DistanceToSide(from, way, reach));
    }

    public Vector2 NormalAt(Vector2 ball) =>
        (ball - Vector2.Lerp(Start, End, Start == End ? 0 : Maths.Clamp01(ShareAlong(ball)))).Unit();

    private static float DistanceToCorner(Vector2 offset, Vector2 way, float reach)
    {
        var ahead = Vector2.Dot(offset, way);
        var depth = reach * reach - (offset.LengthSquared() - ahead * ahead);
        return ahead > 0 && depth > 0 ? Math.Max(0, ahead - MathF.Sqrt(depth)) : float.PositiveInfinity;
    }

    private float DistanceToSide(Vector2 from, Vector2 way, float reach)
    {
        var normal = new Vector2(Start.Y - End.Y, End.X - Start.X).Unit();
        var height = Vector2.Dot(from - Start, normal);
        var closing = -Math.Sign(height) * Vector2.Dot(way, normal);
        if (closing <= 0)
            return float.PositiveInfinity;

        var distance = Math.Max(0, (Math.Abs(height) - reach) / closing);
        return ShareAlong(from + way * distance) is >= 0 and <= 1 ? distance : float.PositiveInfinity;
    }

    private float ShareAlong(Vector2 point) =>
        Vector2.Dot(point - Start, End - Start) / Vector2.DistanceSquared(Start, End);
}
