using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>Runs a game in a window from start to exit, and explains why when it cannot.</summary>
public static class Launcher
{
    private const int Failure = 1;

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is not (null or "")
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");

    /// <param name="start">Starts the engine on the window's host.</param>
    /// <returns>The program's exit code.</returns>
    public static int Run(LaunchOptions options, Action<Host> start)
    {
        Memory.Configure();
        using var log = new DesktopLog(options.DataFolder);
        if (!HasDisplay)
            return Fail("There is no display. To run without one, put \"xvfb-run -a\" before the command.");

        using var leaving = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Leave);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Leave);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Leave);
        try
        {
            using var window = new GameWindow(options, log, start, leaving.Token);
            window.Run();
            return 0;
        }
        catch (AssetException e)
        {
            return Fail($"The game cannot go on. {e.Message}");
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return Fail($"No OpenGL window could be opened: {e.GetBaseException().Message}");
        }
        catch (Exception e)
        {
            return Fail(e.ToString());
        }

        // Left to itself a signal ends the process at once, with nothing saved.
        void Leave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            leaving.Cancel();
        }

        int Fail(string message)
        {
            log.Write(new(LogLevel.Error, message));
            return Failure;
        }
    }
}
