using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>The triangles of a frame, gathered so that they reach the graphics card in one upload.</summary>
internal sealed class Geometry(GraphicsDevice device)
{
    private static readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private Vertex[] vertices = new Vertex[1024];
    private int[] indices = new int[1024];
    private int vertexCount;
    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;

    public int IndexCount { get; private set; }

    public void Clear() => vertexCount = IndexCount = 0;

    /// <param name="triangles">Indices into <paramref name="corners"/>.</param>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        Reserve(ref vertices, vertexCount + corners.Length);
        Reserve(ref indices, IndexCount + triangles.Length);
        foreach (var index in triangles)
            indices[IndexCount++] = vertexCount + index;
        corners.CopyTo(vertices.AsSpan(vertexCount));
        vertexCount += corners.Length;
    }

    /// <summary>Whether no corner of a run of triangles is faded or additive.</summary>
    public bool IsSolid(int firstIndex, int count)
    {
        foreach (var index in indices.AsSpan(firstIndex, count))
        {
            if (vertices[index].Color.A != byte.MaxValue)
                return false;
        }

        return true;
    }

    /// <summary>Whether a run is one upright quad that shows its texture a texel to a pixel.</summary>
    public bool IsLifeSize(int firstIndex, int count, Texture2D texture, float pixelsPerUnit)
    {
        if (count != 6)
            return false;

        var texels = new Vector2(texture.Width, texture.Height);
        var origin = vertices[indices[firstIndex]];
        foreach (var index in indices.AsSpan(firstIndex, count))
        {
            var onScreen = Vector2.Abs(vertices[index].Position - origin.Position) * pixelsPerUnit;
            if (Vector2.Distance(onScreen, Vector2.Abs(vertices[index].Uv - origin.Uv) * texels) > 1)
                return false;
        }

        return true;
    }

    public void Upload()
    {
        if (vertexBuffer?.VertexCount != vertices.Length)
        {
            vertexBuffer?.Dispose();
            vertexBuffer = new(device, layout, vertices.Length, BufferUsage.WriteOnly);
        }

        if (indexBuffer?.IndexCount != indices.Length)
        {
            indexBuffer?.Dispose();
            indexBuffer = new(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        }

        vertexBuffer.SetData(vertices, 0, vertexCount, SetDataOptions.Discard);
        indexBuffer.SetData(indices, 0, IndexCount, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    private static void Reserve<T>(ref T[] items, int count)
    {
        if (items.Length < count)
            Array.Resize(ref items, count * 2);
    }
}
