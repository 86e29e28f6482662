/*
 * Records the object's world position after each frame in which it moved, and drops points older
 * than the lifetime. Draw joins neighbouring points with quads that narrow and fade with age.
 * Points stay in order of time, oldest first, which both the trimming and the drawing rely on.
 */
namespace Hollowcrest.Engine;

/// <summary>A ribbon of light that follows its object and tapers off behind it.</summary>
public sealed class TrailRenderer : Renderer
{
    [NotCopied] private readonly List<(Vector2 Position, float Time)> points = [];

    /// <summary>Seconds until a point of the trail is gone.</summary>
    public float Lifetime { get; init; } = 0.25f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; init; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public void Clear() => points.Clear();

    protected internal override void AfterFrame()
    {
        // Stops at the first point still young enough, since those behind it are newer.
        while (points is [var oldest, ..] && Clock.Time - oldest.Time > Lifetime)
            points.RemoveAt(0);
        if (points is not [.., var newest] || newest.Position != Transform.Position2D)
            points.Add((Transform.Position2D, Clock.Time));
    }

    /// <summary>
    /// Otherwise a re-enabled trail could stretch from its old place to the new one.
    /// </summary>
    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void Draw(DrawList list)
    {
        // The points are world positions already, so the object's own matrix must not move them
        // again.
        list.ToWorld = Matrix3x2.Identity;
        var tailSide = Vector2.Zero;
        for (var i = 1; i < points.Count; i++)
        {
            var (tail, head) = (points[i - 1].Position, points[i].Position);
            // At a lifetime of 0.25, a point 0.1 seconds old has strength 0.6; with width 0.2 its
            // side reaches 0.06 from the centre.
            var strength = 1 - Maths.Clamp01((Clock.Time - points[i].Time) / Lifetime);
            var along = (head - tail).Unit();
            var side = new Vector2(-along.Y, along.X) * Width * strength / 2;
            ReadOnlySpan<Vector2> corners = [tail - tailSide, tail + tailSide, head + side, head - side];
            list.AddMesh(null, corners, corners, DrawList.QuadTriangles, Color.Faded(strength), isAdditive: true);
            // The next quad starts with this one's head width, so the ribbon's width has no steps.
            tailSide = side;
        }
    }
}
