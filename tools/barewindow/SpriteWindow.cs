/*
 * Measures how fast a bare MonoGame window can draw a small, fixed scene. The constructor lifts
 * the limits on the frame rate, LoadContent paints both textures in code, and Draw does the timing
 * as well as the drawing. The stopwatch starts in the first Draw, and once the given seconds have
 * passed Draw prints the results and ends the program.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Hollowcrest.BareWindow;

/// <summary>
/// One background and 25 moving sprites, drawn as fast as the machine allows. It prints when its first frame was
/// shown, then its frames a second and its resident memory.
/// </summary>
internal sealed class SpriteWindow : Game
{
    private const int Sprites = 25;
    private const int SpriteSide = 128;

    private readonly float seconds;
    private readonly Stopwatch running = new();
    private SpriteBatch? batch;
    private Texture2D? background;
    private Texture2D? sprite;
    /// <summary>
    /// Counts the first frame too, which the rate leaves out.
    /// </summary>
    private int frames;

    public SpriteWindow(int width, int height, float seconds)
    {
        this.seconds = seconds;
        // The manager attaches itself to the game when it is constructed, so the instance need not
        // be kept.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Bare window";
        // Together with the vertical sync switched off above, this lets frames follow one another
        // without a fixed pace.
        IsFixedTimeStep = false;
        // Without this, a window that loses the focus would sleep between frames and spoil the
        // rate.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        var (width, height) = (GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        background = Painted(width, height, (x, y) => new Color(40 + 60 * y / height, 30, 90 + 80 * x / width));
        sprite = Painted(SpriteSide, SpriteSide, (x, y) =>
        {
            var (dx, dy) = (x - SpriteSide / 2f, y - SpriteSide / 2f);
            // A disc of radius 64: 128 * 128 / 4 is 64 squared. The corner pixel gives 64² + 64² =
            // 8192, more than 4096, and stays transparent.
            return dx * dx + dy * dy < SpriteSide * SpriteSide / 4f ? new Color(230, 180, 90) : Color.Transparent;
        });
    }

    protected override void Draw(GameTime gameTime)
    {
        if (frames++ == 0)
        {
            // Taken at the beginning of the first Draw and counted from the start of the process,
            // so it includes loading the runtime and the content.
            Console.WriteLine($"first frame {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.000}");
            running.Start();
        }

        var time = (float)running.Elapsed.TotalSeconds;
        var viewport = GraphicsDevice.Viewport;
        batch!.Begin(blendState: BlendState.AlphaBlend);
        batch.Draw(background, viewport.Bounds, Color.White);
        for (var i = 0; i < Sprites; i++)
        {
            // Each centre swings between 0.1 and 0.9 of the window, 100 to 900 at a width of 1000;
            // adding i keeps the sprites apart.
            var place = new Vector2(
                (0.5f + 0.4f * MathF.Sin(time + i)) * viewport.Width, (0.5f + 0.4f * MathF.Cos(1.3f * time + i)) * viewport.Height);
            batch.Draw(sprite, place, null, Color.White, time + i, new Vector2(SpriteSide / 2f), 1, SpriteEffects.None, 0);
        }

        batch.End();
        if (running.Elapsed.TotalSeconds >= seconds)
        {
            // The stopwatch started within the first frame, so that one is taken off: 601 frames
            // in 10 seconds give 60.0.
            Console.WriteLine($"frames a second {(frames - 1) / running.Elapsed.TotalSeconds:0.0}");
            Console.WriteLine($"resident bytes {Environment.WorkingSet}");
            Exit();
        }
    }

    private Texture2D Painted(int width, int height, Func<int, int, Color> colourAt)
    {
        var pixels = new Color[width * height];
        // Pixels run row by row: at a width of 128, index 130 is x = 2, y = 1.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(i % width, i / width);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
