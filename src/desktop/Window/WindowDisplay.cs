using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>The largest 9:16 area in the middle of the window. It keeps the art at that size.</summary>
internal sealed class WindowDisplay : IDisplay
{
    private const int IconSize = 128;
    private const float UsualDpi = 96;

    /// <summary>What the window takes of the desktop at first; the rest is left for its frame.</summary>
    private const float DesktopShare = 0.89f;

    private static readonly Vector2 layout = new(1080, 1920);
    private static readonly Vector2 proportions = new(9, 16);

    private readonly Xna.GameWindow window;
    private readonly ArtLibrary art;
    private Task<SkiaSharp.SKBitmap>? icon;

    public WindowDisplay(Xna.GameWindow window, ArtLibrary art)
    {
        this.window = window;
        this.art = art;

        var room = Sdl.UsableDesktopSize() * DesktopShare / proportions;
        Fit(proportions * MathF.Floor(Math.Min(room.X, room.Y)));
    }

    /// <summary>In the window's pixels, from its top left.</summary>
    public Viewport Viewport { get; private set; }

    public Vector2 Size => new(Viewport.Width, Viewport.Height);
    public Rect SafeArea => new(Vector2.Zero, Size);
    public float Dpi => Sdl.DpiOf(window.Handle) ?? UsualDpi;
    public int RefreshRate => Sdl.RefreshRateOf(window.Handle);
    public bool IsArtReady => art.IsReady;
    public bool IsMinimised => Sdl.IsMinimised(window.Handle);
    public int TargetFrameRate { get; set; }

    public int SleepTimeout
    {
        get;
        set => Sdl.AllowScreenSaver((field = value) >= 0);
    }

    /// <summary>Gives the window, once it is open, its icon and its smallest size.</summary>
    public void Decorate()
    {
        Sdl.SetMinimumSize(window.Handle, (int)layout.X / 6, (int)layout.Y / 6);

        // The first picture of a run takes a third of a second, which the loading screen need not wait for.
        icon = Task.Run(() => art.Icon("art/title/icon.svg", IconSize));
    }

    /// <summary>Called every frame: follows the window's size, and puts the icon on once it is drawn.</summary>
    public void FollowWindow()
    {
        if (icon is { IsCompleted: true } drawn)
        {
            icon = null;
            using var picture = drawn.GetAwaiter().GetResult();
            Sdl.SetIcon(window.Handle, picture.GetPixels(), IconSize);
        }

        Fit(new(window.ClientBounds.Width, window.ClientBounds.Height));
    }

    /// <summary>Where a pixel of the window lies on the display.</summary>
    public Vector2 FromWindow(int x, int y) => new(x + 0.5f - Viewport.X, Viewport.Bounds.Bottom - y - 0.5f);

    private void Fit(Vector2 windowSize)
    {
        var room = windowSize / proportions;
        var size = Vector2.Max(Vector2.Round(proportions * Math.Min(room.X, room.Y)), Vector2.One);
        var bars = (windowSize - size) / 2;
        Viewport = new((int)bars.X, (int)bars.Y, (int)size.X, (int)size.Y);
        art.RasteriseFor(pixelsPerUnit: size.Y / layout.Y);
    }
}
