using System.Runtime.CompilerServices;
using Hollowcrest.Scenes;

namespace Hollowcrest.Headless;

/// <summary>The real game without a window, stepped as fast as it will go. There is one to a load context.</summary>
public sealed class HeadlessGame
{
    /// <summary>How long a wait on another thread or process may take before it counts as a hang.</summary>
    private static readonly TimeSpan outsideTimeout = TimeSpan.FromSeconds(60);

    public HeadlessGame(string dataFolder, DateTimeOffset now)
    {
        DataFolder = dataFolder;
        Files = new DiskFolder(dataFolder);
        WallClock = new ManualClock(now);
        Pointer = new PointerDriver(this);
        Keyboard = new KeyboardDriver(this);
    }

    public string DataFolder { get; }

    /// <summary>May be replaced before the start, as may the asset folder, the seed and the network.</summary>
    public IDataFolder Files { get; set; }

    public string AssetFolder { get; set; } = InstalledCopy.Assets;

    public int Seed { get; set; } = 1;

    public IHttp Http { get; set; } = new NetworkHttp();

    /// <summary>Set to none before the start for a machine without a web view.</summary>
    public StandInBrowser? Browser { get; set; } = new();

    public ManualClock WallClock { get; }

    public RecordedLog Log { get; } = new();

    public HeadlessDisplay Display { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public RecordedDevice Device { get; } = new();

    public PointerDriver Pointer { get; }

    public KeyboardDriver Keyboard { get; }

    public bool HasStarted { get; private set; }

    /// <summary>Runs after every frame that the game is stepped, whoever steps it: for checks that must hold throughout.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Starts the real game and runs it until the loading screen has gone.</summary>
    public void Boot(GameOptions? options = null)
    {
        HasStarted = true;
        GameScenes.Start(NewHost(), Seed, options ?? new GameOptions());
        Until(() => !Scenery.IsLoading, "the loading screen to go");

        // The payment side seeds the generator once from the wall clock, which is the same in every headless game.
        RandomCenter.Instance.InitState(Seed);
    }

    /// <summary>Starts the engine on scenes of the caller's own; with none, on a camera alone.</summary>
    public void Start(params Action[] scenes)
    {
        HasStarted = true;
        GameLoop.Start(NewHost(), Seed, scenes.Length > 0 ? scenes : [() => Theme.Camera()]);
        Log.ThrowIfFaulted();
    }

    /// <summary>Starts the engine on a camera and the tween engine, with the game's easings.</summary>
    public void StartCore() => Start(() =>
    {
        Theme.Camera();
        LoadingScene.TweenModule().CreateOn(new SceneObject("Tween"));
    });

    public void Step(int frames = 1, float delta = Clock.FixedDelta)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Now += TimeSpan.FromSeconds(delta);
            GameLoop.Frame(delta);
            Log.ThrowIfFaulted();
            AfterStep?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / Clock.FixedDelta));

    /// <summary>Steps until a condition holds, and fails when it does not within so many seconds of game time.</summary>
    public void Until(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", float seconds = 20)
    {
        for (var frames = seconds / Clock.FixedDelta; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {what}.");
            Step();
        }
    }

    /// <summary>Steps until a condition holds that depends on another thread, a server or a browser.</summary>
    public void UntilOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = DateTime.UtcNow + outsideTimeout; !condition(); Step())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"Waited in vain for {what}.");
            Thread.Sleep(1);
        }
    }

    public void SetFocus(bool hasFocus)
    {
        InputQueue.FocusChanged(hasFocus);
        Step();
    }

    /// <summary>The picture of the last frame.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        GameLoop.Draw(list);
        Log.ThrowIfFaulted();
        return list;
    }

    /// <inheritdoc cref="Scenery.VisibleText"/>
    public IReadOnlyList<string> VisibleText() => Scenery.VisibleText();

    /// <inheritdoc cref="Scenery.Find"/>
    public SceneObject Find(string pathEnd) => Scenery.Find(pathEnd);

    /// <summary>Leaves the game as closing its window does.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        Log.ThrowIfFaulted();
    }

    private Host NewHost() => new()
    {
        Log = Log,
        WallClock = WallClock,
        Files = Files,
        Display = Display,
        Font = Display,
        Audio = Audio,
        Device = Device,
        Http = Http,
        Browser = Browser,
        AssetFolder = AssetFolder,
    };
}
