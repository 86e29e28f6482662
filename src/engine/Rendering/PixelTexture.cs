namespace Hollowcrest.Engine;

/// <summary>A picture whose pixels the game writes. Changes show after <see cref="Apply"/>.</summary>
public sealed class PixelTexture(int width, int height) : Texture(new(width, height))
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Row by row from the top, with straight alpha.</summary>
    public ByteColor[] Pixels { get; } = new ByteColor[width * height];

    /// <summary>Counts the changes, so that the host knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>A pixel, counted from the bottom left.</summary>
    public ref ByteColor this[int x, int y] => ref Pixels[(Height - 1 - y) * Width + x];

    public void Apply() => Version++;
}
