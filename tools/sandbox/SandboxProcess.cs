using System.Runtime.InteropServices;

namespace Hollowcrest.Sandbox;

/// <summary>The sandbox as a program: it serves until it is told to end, and leaves no keys behind.</summary>
internal static class SandboxProcess
{
    private static readonly TimeSpan parentCheckInterval = TimeSpan.FromMilliseconds(50);

    /// <returns>The program's exit code.</returns>
    public static int Run(string configPath, BackEnd backEnd, int? parentId)
    {
        using var leaving = new ManualResetEventSlim();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Leave);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Leave);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Leave);
        using var server = SandboxServer.Start();
        try
        {
            WritePrivately(configPath, server.Configuration(backEnd));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The payment configuration cannot be written: {e.Message}");
            return 1;
        }

        Console.WriteLine($"The payment sandbox is listening. No money moves. Its test cards: {server.Address}/");

        // A parent that is killed outright sends no signal, but its children pass to another.
        while (!leaving.Wait(parentCheckInterval) && (parentId is null || parentId == getppid()))
        {
        }

        if (File.Exists(configPath))
            File.Delete(configPath);
        return 0;

        void Leave(PosixSignalContext signal)
        {
            signal.Cancel = true;
            leaving.Set();
        }
    }

    // The file appears whole, so its appearing can be waited for. It never replaces one: that may hold real keys.
    private static void WritePrivately(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = $"{path}.{Path.GetRandomFileName()}";
        using (var writer = new StreamWriter(draft, options))
            writer.Write(text);
        try
        {
            File.Move(draft, path, overwrite: false);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    [DllImport("libc")]
    private static extern int getppid();
}
