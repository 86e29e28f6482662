namespace Hollowcrest.Engine;

/// <summary>A picture that the host can draw. Texture coordinates run from 0 to 1, from its bottom left.</summary>
public abstract class Texture(Vector2 size) : Asset
{
    public Vector2 Size { get; } = size;
}
