using PuppeteerSharp;

namespace Hollowcrest.Desktop;

/// <summary>A browser process, spoken to over a pipe, and the throwaway folder that takes all that it writes.</summary>
internal sealed class ChromiumProcess : IAsyncDisposable
{
    /// <summary>Pixels of a frame to one of the page, enough to stay sharp in a large window.</summary>
    private const int Density = 2;

    private const int DeleteAttempts = 20;
    private static readonly TimeSpan launchTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan deletePause = TimeSpan.FromMilliseconds(100);

    // Not in the data folder: the browser keeps a socket here, and a socket's path must be short.
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowcrest-web-");
    private LauncherBase? started;
    private IBrowser? browser;

    public async Task<IBrowser> Launch(string program, Vector2 size, CancellationToken ending)
    {
        var options = new PuppeteerSharp.LaunchOptions
        {
            ExecutablePath = program,
            Pipe = true,
            UserDataDir = Path.Combine(folder.FullName, "profile"),
            DefaultViewport = new() { Width = (int)size.X, Height = (int)size.Y, DeviceScaleFactor = Density },

            // A page that comes back from the history's cache never reports that it has loaded.
            Args = [$"--force-device-scale-factor={Density}", "--disable-back-forward-cache", .. SandboxArguments()],
        };
        foreach (var variable in new[] { "TMPDIR", "XDG_CONFIG_HOME", "XDG_CACHE_HOME", "XDG_DATA_HOME" })
            options.Env[variable] = folder.FullName;

        var launcher = new PuppeteerSharp.Launcher();
        var launch = launcher.LaunchAsync(options);
        if (!launch.IsFaulted)
        {
            // Over a pipe, the launch itself would wait for ever for a browser that has died or never answers.
            started = launcher.Process;
            if (await Task.WhenAny(launch, started.Process.WaitForExitAsync(ending)).WaitAsync(launchTimeout) != launch)
                throw new IOException("It ended before it had answered.");
        }

        return browser = await launch;
    }

    public async ValueTask DisposeAsync()
    {
        if (started?.Process is { } process)
        {
            // Nothing of it is kept, so there is no reason to let a page that hangs delay the end.
            browser?.Disconnect();
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            started.Dispose();
        }

        await DeleteFolder();
    }

    // The browser refuses to run as root inside its own sandbox.
    private static string[] SandboxArguments() =>
        OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess ? ["--no-sandbox"] : [];

    private async Task DeleteFolder()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                folder.Delete(recursive: true);
                return;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (attempt == DeleteAttempts)
                {
                    Log.Warning($"[Web View]: The profile {folder} could not be deleted: {exception.Message}");
                    return;
                }

                // The browser's last processes may still hold files or be writing them.
                await Task.Delay(deletePause);
            }
        }
    }
}
