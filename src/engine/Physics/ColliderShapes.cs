namespace Hollowcrest.Engine;

/// <summary>A circle. Under an uneven scale it stays one, of the larger radius.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    private protected override void Trace(Outline outline, Matrix3x2 toWorld)
    {
        var scale = Math.Max(toWorld.X.Length(), toWorld.Y.Length());
        outline.Set([Vector2.Zero], Offset, toWorld, Radius * scale);
    }
}

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; init; } = Vector2.One;

    private protected override void Trace(Outline outline, Matrix3x2 toWorld)
    {
        var half = Size / 2;
        outline.Set([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], Offset, toWorld);
    }
}

/// <summary>A convex polygon, whose corners may run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    public required Vector2[] Points { get; init; }

    private protected override void Trace(Outline outline, Matrix3x2 toWorld) => outline.Set(Points, Offset, toWorld);
}
