using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Hollowcrest.Sandbox;
using Hollowcrest.Window;

namespace Hollowcrest.Tests;

/// <summary>The sandbox as a process, by itself and under play.sh.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class SandboxProgramTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);
    private static readonly string program = typeof(SandboxServer).Assembly.Location;

    private readonly string scratch = Directory.CreateTempSubdirectory("hollowcrest-").FullName;

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    [Fact]
    public async Task Its_keys_are_private_never_replace_a_file_and_go_when_it_is_told_to_end()
    {
        var path = Path.Combine(scratch, "keys.json");
        using var sandbox = Process.Start(Command.Of(
            "dotnet", program, "--write-config", path, "--game-server", "--parent", $"{Environment.ProcessId}"))!;
        Assert.Contains("No money moves", await sandbox.StandardOutput.ReadLineAsync().WaitAsync(patience));
        var keys = File.ReadAllText(path);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.False((bool)JsonNode.Parse(keys)!["isPayCenter"]!);
        Assert.Equal(1, (await Finish(Command.Of("dotnet", program, "--write-config", path))).ExitCode);
        Assert.Equal(keys, File.ReadAllText(path));

        sandbox.Signal("TERM");
        await sandbox.WaitForExitAsync().WaitAsync(patience);
        Assert.Equal(0, sandbox.ExitCode);
        Assert.Empty(Directory.GetFiles(scratch));
    }

    [Theory]
    [InlineData("", null, true)]
    [InlineData("--data-dir moved", "share/Hollowcrest", true)]
    [InlineData("", "share/Hollowcrest", false)]
    [InlineData("--data-dir moved", "moved", false)]
    [InlineData("--dev --data-dir=moved", "moved", false)]
    [InlineData("--payment-config mine.json", null, false)]
    [InlineData("--help", null, false)]
    public async Task Play_starts_it_only_for_a_game_without_a_configuration_and_it_ends_with_the_game(
        string options, string? configuredFolder, bool isStarted)
    {
        if (configuredFolder is not null)
            Write($"{configuredFolder}/payment.json", "{}");

        // Nothing is built, and in place of the game comes one that shows what it was given and is killed outright.
        var dotnet = Write("bin/dotnet", $"""
            #!/bin/sh
            case $1 in
                build) ;;
                *Sandbox.dll) shift; PATH='{Environment.GetEnvironmentVariable("PATH")}' exec dotnet '{program}' "$@" ;;
                *) shift; echo "game: $*"; [ "$1" != --payment-config ] || cat "$2"; kill -9 $$ ;;
            esac
            """);
        File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var play = Command.Of("sh", "-c", $"""
            cd '{scratch}' && mkdir tmp
            export PATH="$PWD/bin:$PATH" TMPDIR="$PWD/tmp" XDG_DATA_HOME="$PWD/share" DISPLAY=:0
            exec '{PlayScript()}' {options}
            """);

        // The sandbox shares the script's output, which therefore ends only when the sandbox has.
        var (_, output) = await Finish(play);

        Assert.Matches($"game: {(isStarted ? @"--payment-config \S+ ?" : "")}{options}\n", output);
        Assert.Equal(isStarted, output.Contains("the store will use the local sandbox"));
        Assert.Equal(isStarted, output.Contains("\"payCenterUrl\": \"http://127.0.0.1:"));
        Assert.Empty(Directory.GetFiles(Path.Combine(scratch, "tmp"), "payment.json*", SearchOption.AllDirectories));
    }

    private static Task<(int ExitCode, string Output)> Finish(ProcessStartInfo command) =>
        Task.Run(command.Finish).WaitAsync(patience);

    private static string PlayScript()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetFiles("play.sh") is [])
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "play.sh");
    }

    private string Write(string name, string text)
    {
        var path = Path.Combine(scratch, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
