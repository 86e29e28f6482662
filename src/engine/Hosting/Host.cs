namespace Hollowcrest.Engine;

/// <summary>The outside world as the game sees it: a desktop window, or a stand-in for tests and tools.</summary>
public sealed class Host
{
    /// <summary>The host that <see cref="GameLoop.Start"/> was given.</summary>
    public static Host Current { get; internal set; } = null!;

    /// <summary>The asset folder beside the program.</summary>
    public static string InstalledAssets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public required ILogSink Log { get; init; }
    public required TimeProvider WallClock { get; init; }
    public required IDataFolder Files { get; init; }
    public required IDisplay Display { get; init; }
    public required IFontMetrics Font { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IDevice Device { get; init; }

    public IHttp Http { get; init; } = new NetworkHttp();

    /// <summary>None on a machine without a browser that the game can drive.</summary>
    public IWebBrowser? Browser { get; init; }

    /// <summary>The folder that holds the art, the sounds, the levels and the tuning.</summary>
    public string AssetFolder { get; init; } = InstalledAssets;
}
