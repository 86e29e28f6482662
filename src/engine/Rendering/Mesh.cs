namespace Hollowcrest.Engine;

/// <summary>Flat triangles whose vertices may be moved at any time. Each copy of a template gets its own.</summary>
public sealed class Mesh(Vector2[] vertices, Vector2[] uvs, int[] triangles)
{
    public Vector2[] Vertices { get; } = vertices;

    public Vector2[] Uvs { get; } = uvs;

    public int[] Triangles { get; } = triangles;

    /// <summary>
    /// Drawn in this mesh's place while it is not deformed: the same pixels with a fraction of the triangles, which
    /// software GL pays for one by one.
    /// </summary>
    public Mesh? AtRest { get; private init; }

    /// <summary>Set by whatever moves the vertices from where they were authored, and cleared once they are back.</summary>
    public bool IsDeformed { get; set; }

    /// <summary>The mesh to draw now.</summary>
    public Mesh Shown => IsDeformed || AtRest is null ? this : AtRest;

    /// <summary>A disc of concentric rings that shows the circle inscribed in a texture.</summary>
    /// <param name="squareAtRest">
    /// Whether to draw the texture's whole square while the disc is round, which shows the same where the texture is
    /// clear outside the circle.
    /// </param>
    public static Mesh Disc(float radius, int rings, int segments, bool squareAtRest = false)
    {
        List<Vector2> points = [Vector2.Zero];
        List<int> triangles = [];
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                points.Add(Maths.Direction(360f * segment / segments) * ring / rings);
                triangles.AddRange(At(ring - 1, segment), At(ring, segment), At(ring, segment + 1));
                if (ring > 1)
                    triangles.AddRange(At(ring, segment + 1), At(ring - 1, segment + 1), At(ring - 1, segment));
            }
        }

        return new(
            [.. points.Select(point => point * radius)],
            [.. points.Select(point => (point + Vector2.One) / 2)],
            [.. triangles])
        {
            AtRest = squareAtRest ? Square(radius) : null,
        };

        int At(int ring, int segment) => ring == 0 ? 0 : 1 + (ring - 1) * segments + segment % segments;
    }

    private static Mesh Square(float halfSide)
    {
        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        return new(
            [.. corners.Select(corner => corner * halfSide)],
            [.. corners.Select(corner => (corner + Vector2.One) / 2)],
            DrawList.QuadTriangles);
    }
}
