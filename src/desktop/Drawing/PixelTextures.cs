using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>The graphics card's copies of the pictures that the game writes itself.</summary>
internal sealed class PixelTextures(GraphicsDevice device)
{
    private readonly TextureCache<PixelTexture, Copy> copies = new();
    private ByteColor[] pixels = [];

    public Paint PaintOf(PixelTexture picture)
    {
        var copy = copies.Find(picture) ?? copies.Add(picture, new(new(device, picture.Width, picture.Height)));
        if (copy.Version != picture.Version)
        {
            copy.Version = picture.Version;
            Upload(picture, copy.Texture);
        }

        return new(copy.Texture);
    }

    public void EndFrame() => copies.EndFrame();

    private static ByteColor Premultiplied(ByteColor c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    private void Upload(PixelTexture picture, Texture2D texture)
    {
        if (pixels.Length < picture.Pixels.Length)
            pixels = new ByteColor[picture.Pixels.Length];

        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                pixels[y * picture.Width + x] = Premultiplied(picture[x, y]);
        }

        texture.SetData(pixels, 0, picture.Pixels.Length);
    }

    private sealed class Copy(Texture2D texture) : CachedTexture(texture)
    {
        public int? Version { get; set; }
    }
}
