using System.Diagnostics;

namespace Hollowcrest.Window;

/// <summary>Starts other programs.</summary>
public static class Command
{
    public static ProcessStartInfo Of(string program, params IEnumerable<string> arguments) => new(program, arguments)
    {
        RedirectStandardInput = true,
        RedirectStandardOutput = true,
        RedirectStandardError = true,
    };

    /// <summary>Runs to the end.</summary>
    /// <returns>The exit code, and all that was printed on both streams.</returns>
    public static (int ExitCode, string Output) Finish(this ProcessStartInfo command)
    {
        using var process = Process.Start(command)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd() + errors.Result;
        process.WaitForExit();
        return (process.ExitCode, output);
    }

    /// <param name="signal">Its name without "SIG".</param>
    public static void Signal(this Process process, string signal) =>
        Of("sh", "-c", $"kill -s {signal} {process.Id}").Finish();
}
