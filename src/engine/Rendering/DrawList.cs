using System.Runtime.InteropServices;

namespace Hollowcrest.Engine;

/// <summary>The picture of a frame, back to front. The engine fills it and the host draws it.</summary>
public sealed class DrawList
{
    // Written in place as a span, this would be garbage for every quad in a build that is not optimised.
    internal static readonly int[] QuadTriangles = [0, 1, 2, 2, 3, 0];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The part of the world that fills the display.</summary>
    public Rect View { get; private set; }

    public Color Background { get; private set; }

    /// <summary>Applied to everything that is added from now on.</summary>
    public Matrix3x2 ToWorld { get; set; } = Matrix3x2.Identity;

    public Rect Clip { get; set; }

    public void AddQuad(Texture? texture, Rect area, Rect uv, Color color, bool isAdditive = false) => AddMesh(
        texture,
        [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)],
        [uv.Min, new(uv.X, uv.Max.Y), uv.Max, new(uv.Max.X, uv.Y)],
        QuadTriangles,
        color,
        isAdditive);

    public void AddMesh(
        Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> triangles,
        Color color, bool isAdditive = false)
    {
        var alpha = Maths.Clamp01(color.A);
        if (alpha == 0 || ToWorld.GetDeterminant() == 0)
            return;

        var tint = (ByteColor)new Color(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);
        foreach (var index in triangles)
            indices.Add(vertices.Count + index);
        for (var i = 0; i < points.Length; i++)
            vertices.Add(new(Vector2.Transform(points[i], ToWorld), uvs[i], tint));

        if (commands is [.., { Text: null } last] && last.Texture == texture && last.Clip == Clip)
            commands[^1] = last with { IndexCount = last.IndexCount + triangles.Length };
        else
            commands.Add(new(Clip, null, texture, indices.Count - triangles.Length, triangles.Length));
    }

    /// <summary>Draws a sprite over an area, in nine slices when it has a border.</summary>
    /// <param name="borderScale">Units of the area to one unit of the sprite's border.</param>
    public void AddSprite(Sprite sprite, Rect area, Color color, float borderScale = 1, bool isAdditive = false)
    {
        if (!sprite.HasBorder)
        {
            AddQuad(sprite.Texture, area, Rect.Unit, color, isAdditive);
            return;
        }

        // In an area too small for them the borders shrink on both axes alike, so that round corners stay round.
        var room = area.Size / Vector2.Max(sprite.Border.Total, new(Maths.Tiny));
        var inner = area.Shrink(sprite.Border * Math.Min(borderScale, Math.Min(room.X, room.Y)));
        var innerUv = sprite.InnerUv;
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uvLines = [Vector2.Zero, innerUv.Min, innerUv.Max, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            AddQuad(sprite.Texture, Rect.Cell(lines, column, row), Rect.Cell(uvLines, column, row), color, isAdditive);
        }
    }

    /// <param name="start">The middle of the line's left end.</param>
    public void AddText(string line, Vector2 start, float fontSize, Color color, Color outline, float outlineWidth)
    {
        if (line.Length == 0 || color.A <= 0 || ToWorld.GetDeterminant() == 0)
            return;

        var toWorld = Matrix3x2.CreateTranslation(start) * ToWorld;
        var run = new TextRun(line, toWorld, fontSize, color, outline.Faded(color.A), outlineWidth);
        commands.Add(new(Clip, run, null, 0, 0));
    }

    internal void Begin(Rect view, Color background)
    {
        vertices.Clear();
        indices.Clear();
        commands.Clear();
        View = Clip = view;
        Background = background;
    }
}
