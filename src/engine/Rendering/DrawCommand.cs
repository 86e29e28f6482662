namespace Hollowcrest.Engine;

/// <summary>A corner of a triangle, in world units.</summary>
/// <param name="Color">Premultiplied by its alpha; with an alpha of 0 it adds light.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, ByteColor Color);

/// <summary>One line of text.</summary>
/// <param name="ToWorld">From the line's own space, whose origin is the middle of its left end, with y up.</param>
/// <param name="FontSize">The size of an em in that space.</param>
public readonly record struct TextRun(
    string Text, Matrix3x2 ToWorld, float FontSize, Color Color, Color OutlineColor, float OutlineWidth);

/// <summary>Either a line of text or a run of triangles with one texture (none draws plain colour).</summary>
/// <param name="Clip">The part of the world outside which nothing is drawn.</param>
public readonly record struct DrawCommand(Rect Clip, TextRun? Text, Texture? Texture, int FirstIndex, int IndexCount);
