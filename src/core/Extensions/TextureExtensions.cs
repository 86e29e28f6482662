/*
 * Plots lines and square dots pixel by pixel. Both shapes go through Plot, which checks each point
 * against the texture's bounds before it writes.
 */
namespace Orvane;

/// <summary>Draws into a texture, skipping what lies outside it. The caller applies the changes.</summary>
public static class TextureExtensions
{
    public static void DrawLine(this PixelTexture texture, Vector2 p1, Vector2 p2, Color color)
    {
        var length = Vector2.Distance(p1, p2);
        // Steps about one pixel at a time. With equal ends the length is 0, so the loop and its
        // division are skipped and just p2 is drawn.
        for (var along = 0; along < length; along++)
            texture.Plot(Vector2.Lerp(p1, p2, along / length), color);
        texture.Plot(p2, color);
    }

    public static void DrawBigDot(this PixelTexture texture, int x, int y, int size, Color color)
    {
        // The far edge is left out: size 4 at x 10 fills columns 8 to 11.
        for (var column = x - size / 2; column < x + size / 2; column++)
        {
            for (var row = y - size / 2; row < y + size / 2; row++)
                texture.Plot(new(column, row), color);
        }
    }

    private static void Plot(this PixelTexture texture, Vector2 point, Color color)
    {
        if (new Rect(Vector2.Zero, texture.Size).Contains(point))
            texture[(int)point.X, (int)point.Y] = (ByteColor)color;
    }
}
