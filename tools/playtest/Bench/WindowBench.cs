using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Reflection;
using Hollowcrest.Window;

namespace Hollowcrest.Playtest;

/// <summary>The real window under software GL, beside a bare MonoGame window of the same size on the same display.</summary>
internal static class WindowBench
{
    private const float MeasuredSeconds = 10;

    private static readonly string bareWindow = Path.Combine(
        typeof(WindowBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "BareWindowFolder").Value!,
        "Hollowcrest.BareWindow.dll");

    /// <summary>Seconds from the start of the process, as the program itself sees them.</summary>
    public sealed record Result(
        double MapTakesInput, double FramesPerSecond, long ResidentBytes, Size Window, double FirstFrame = 0);

    public static Result Game(VirtualDisplay display, string dataFolder, int busiestLevel)
    {
        var command = Software(RealGame.Launch(dataFolder));
        using var game = new RealGame(display, command);
        var firstFrame = SecondsUntil(game, static () => Clock.FrameCount > 0 ? SinceStart() : -1);
        var mapTakesInput = SecondsUntil(game, static () =>
            !Scenery.IsLoading && Scenery.CanReach(Scenery.Find("Controls/Play")) ? SinceStart() : -1);

        game.Do(busiestLevel, static levelId =>
        {
            LevelController.MaxLevelReached = SaveController.LevelId = levelId;
            GameController.OnLevelManuallyChanged();
        });
        game.Click("Controls/Play");
        game.Click("Level Pop-up/Panel/Play");
        game.Until(static () => LevelController.IsGameplayActive);
        game.Wait(3);
        game.Do(static () => Host.Current.Display.TargetFrameRate = int.MaxValue);

        var (frames, clock) = (game.Ask(static () => Clock.FrameCount), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(MeasuredSeconds));
        var framesPerSecond = (game.Ask(static () => Clock.FrameCount) - frames) / clock.Elapsed.TotalSeconds;
        var resident = game.Ask(static () => Environment.WorkingSet);
        var bounds = game.Bounds;
        return new(mapTakesInput, framesPerSecond, resident, bounds.Size, firstFrame);
    }

    /// <summary>Asks between two frames, so it is late by a frame at most, and by the wait between questions.</summary>
    /// <param name="question">Static: the seconds since the start once the moment has come, and -1 before.</param>
    private static double SecondsUntil(RealGame game, Func<double> question)
    {
        for (; ; Thread.Sleep(5))
        {
            if (game.Ask(question) is var seconds and >= 0)
                return seconds;
        }
    }

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>The game's window fits the display, whatever it holds.</summary>
    public static Size GameWindowSize(VirtualDisplay display, string dataFolder)
    {
        using var game = RealGame.Boot(display, RealGame.Launch(dataFolder));
        return game.Bounds.Size;
    }

    public static Result Mean(Result one, Result other) => new(
        (one.MapTakesInput + other.MapTakesInput) / 2, (one.FramesPerSecond + other.FramesPerSecond) / 2,
        (one.ResidentBytes + other.ResidentBytes) / 2, one.Window, (one.FirstFrame + other.FirstFrame) / 2);

    public static Result Bare(VirtualDisplay display, Size window)
    {
        var (exitCode, output) = display.Show(Software(Command.Of(
            "dotnet", bareWindow, $"{window.Width}", $"{window.Height}", $"{MeasuredSeconds}"))).Finish();
        if (exitCode != 0)
            throw new InvalidOperationException($"The bare window failed:\n{output}");

        var figures = output.Split('\n').Select(line => line.Trim()).ToList();
        return new(
            Figure("first frame "), Figure("frames a second "), (long)Figure("resident bytes "), window, Figure("first frame "));

        double Figure(string name) => double.Parse(
            figures.Single(line => line.StartsWith(name, StringComparison.Ordinal))[name.Length..],
            CultureInfo.InvariantCulture);
    }

    // Mesa's own renderer, so that both windows draw on the same footing whatever the machine's graphics.
    private static ProcessStartInfo Software(ProcessStartInfo command)
    {
        command.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return command;
    }
}
