namespace Hollowcrest.Engine;

/// <summary>Flat triangles whose vertices may be moved at any time. Each copy of a template gets its own.</summary>
public sealed class Mesh(Vector2[] vertices, Vector2[] uvs, int[] triangles)
{
    public Vector2[] Vertices { get; } = vertices;

    public Vector2[] Uvs { get; } = uvs;

    public int[] Triangles { get; } = triangles;

    /// <summary>A disc of concentric rings that shows the circle inscribed in a texture.</summary>
    public static Mesh Disc(float radius, int rings, int segments)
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
            [.. triangles]);

        int At(int ring, int segment) => ring == 0 ? 0 : 1 + (ring - 1) * segments + segment % segments;
    }
}
