/*
 * Joins the desktop's services into a Host and drives GameLoop from the framework's callbacks. The
 * constructor makes what needs no graphics device; BeginRun adds the input and the painter, then
 * hands the host to the start callback. After that each turn runs Update and BeginDraw, and Draw
 * and EndDraw follow unless the window is minimised. One pacer serves both ends of a frame: Update
 * takes the elapsed time from it, and the end of the frame waits on it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>The window: it builds the game's host and turns the frames.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const int MinimisedFrameRate = 15;

    private readonly DrawList picture = new();
    private readonly FramePacer pacer = new();
    private readonly Action<Host> start;
    private readonly CancellationToken leaving;
    private readonly ArtLibrary art;
    private readonly WindowDisplay display;
    private readonly Typeface typeface;
    private readonly Speaker speaker;
    private readonly ChromiumBrowser? browser;
    private readonly Host host;
    /// <summary>
    /// This and the painter are null until BeginRun, which the framework calls before the first
    /// Update.
    /// </summary>
    private WindowInput? input;
    private Painter? painter;

    public GameWindow(LaunchOptions options, ILogSink log, Action<Host> start, CancellationToken leaving)
    {
        this.start = start;
        this.leaving = leaving;

        art = new ArtLibrary(Host.InstalledAssets);
        display = new WindowDisplay(Window, art);
        typeface = Typeface.Load(Host.InstalledAssets, log);
        speaker = new Speaker(log);
        // A browser named in the options wins over the search. With neither, the host gets null
        // for its browser.
        browser = (options.Browser ?? BrowserFinder.Find()) is { } program ? new ChromiumBrowser(program) : null;
        host = new Host
        {
            Log = log,
            WallClock = TimeProvider.System,
            Files = new DiskFolder(options.DataFolder),
            Display = display,
            Font = typeface,
            Audio = speaker,
            Device = new DesktopDevice(),
            Browser = browser,
        };

        // The manager registers itself with the game that it is given, so no reference is kept.
        // The size is the one that WindowDisplay fitted to the desktop in its constructor.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = (int)display.Size.X,
            PreferredBackBufferHeight = (int)display.Size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        Window.Title = "Hollowcrest";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // The framework neither waits nor repeats updates to catch up, which leaves the beat to
        // the pacer alone.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void BeginRun()
    {
        display.Decorate();
        input = new WindowInput(display);
        painter = new Painter(GraphicsDevice, art, typeface);
        start(host);
        Log.Info($"Hollowcrest {GameLoop.Version} in a window of {display.Size.X} x {display.Size.Y}.");
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // Exit only asks the loop to end, so the rest of this update still runs.
        if (leaving.IsCancellationRequested)
            Exit();

        // The window's size is followed first, so that the frame works with the present viewport.
        // Poll queues the presses and releases that it makes up for before the game's frame runs.
        display.FollowWindow();
        input!.Poll();
        art.Upload(GraphicsDevice);
        GameLoop.Frame(pacer.TakeElapsed());
    }

    protected override bool BeginDraw()
    {
        if (!display.IsMinimised)
            return true;

        // Returning false skips EndDraw and its wait, so without this one a minimised window would
        // spin. At 15 frames a second a beat is about 67 ms.
        pacer.WaitForNextFrame(MinimisedFrameRate);
        return false;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GameLoop.Draw(picture);
        painter!.Paint(picture, display.Viewport);
    }

    // The wait comes last in a frame, so that the next one starts from fresh input.
    protected override void EndDraw()
    {
        base.EndDraw();
        pacer.WaitForNextFrame(display.TargetFrameRate);
    }

    protected override void EndRun() => GameLoop.Quit();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Blocks until the browser's pages have ended. The input is null if the run never
            // began.
            browser?.Dispose();
            input?.Dispose();
            art.Dispose();
            speaker.Dispose();
        }

        base.Dispose(disposing);
    }
}
