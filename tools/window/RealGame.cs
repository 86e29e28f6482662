using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowcrest.Window;

/// <summary>
/// The real program, running on a virtual display. Lambdas given to it run inside that program, so they must be
/// static; their argument and their result travel as JSON.
/// </summary>
public sealed class RealGame : IDisposable
{
    /// <summary>How long any wait may take before it counts as a hang.</summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> log = new();
    private readonly BlockingCollection<string> answers = [];
    private readonly Thread[] readers;

    /// <param name="command">From <see cref="Launch"/>.</param>
    public RealGame(VirtualDisplay display, ProcessStartInfo command)
    {
        Display = display;
        command.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location;
        Process = Process.Start(display.Show(command))!;
        readers = [Read(Process.StandardOutput), Read(Process.StandardError)];
    }

    public static string ProgramFolder { get; } = Path.GetFullPath(typeof(RealGame).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "ProgramFolder").Value!);

    public VirtualDisplay Display { get; }

    public Process Process { get; }

    /// <summary>All that the program has printed.</summary>
    public string Log => string.Join('\n', log);

    /// <summary>The command that starts the program. Its environment may be changed before it is run.</summary>
    public static ProcessStartInfo Launch(string dataFolder, params string[] options) =>
        Command.Of("dotnet", [Path.Combine(ProgramFolder, "Hollowcrest.dll"), "--data-dir", dataFolder, .. options]);

    /// <summary>Starts the program and waits until its loading screen has gone.</summary>
    public static RealGame Boot(VirtualDisplay display, ProcessStartInfo command)
    {
        var game = new RealGame(display, command);
        game.Until(static () => !Scenery.IsLoading);
        return game;
    }

    public TResult Ask<TResult>(Func<TResult> question) => Send<TResult>(Probe.Phrase(question, 0));

    public TResult Ask<T, TResult>(T argument, Func<T, TResult> question) =>
        Send<TResult>(Probe.Phrase(question, argument));

    public void Do(Action act) => Send<object?>(Probe.Phrase(act, 0));

    public void Do<T>(T argument, Action<T> act) => Send<object?>(Probe.Phrase(act, argument));

    /// <summary>Waits until a condition holds inside the game.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        UntilOutside(() => Ask(condition), what);

    public void Until<T>(
        T argument, Func<T, bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        UntilOutside(() => Ask(argument, condition), $"{what} for {argument}");

    /// <summary>Waits until a condition holds out here: on the screen, in the log or on the disk.</summary>
    public void UntilOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"Waited in vain for {what}. The log:\n{Log}");
        }
    }

    /// <summary>Lets so many seconds pass on the game's own clock.</summary>
    public void Wait(float seconds) =>
        Until(Ask(static () => Clock.RealTime) + seconds, static time => Clock.RealTime >= time);

    /// <returns>The exit code.</returns>
    public int AwaitExit()
    {
        if (!Process.WaitForExit(patience))
            throw new TimeoutException($"The game does not end. The log:\n{Log}");
        foreach (var reader in readers)
            reader.Join(patience);
        return Process.ExitCode;
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Signal("TERM");
        if (!Process.WaitForExit(patience))
            Process.Kill(entireProcessTree: true);
    }

    private TResult Send<TResult>(string question)
    {
        Process.StandardInput.WriteLine(question);
        string? answer = null;
        UntilOutside(() => answers.TryTake(out answer, 200) || Process.HasExited, "an answer");
        return Probe.Understand<TResult>(answer ?? throw new InvalidOperationException($"The game has ended:\n{Log}"));
    }

    private Thread Read(StreamReader stream)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
            {
                if (line.StartsWith(Probe.AnswerMark, StringComparison.Ordinal))
                    answers.Add(line[Probe.AnswerMark.Length..]);
                else
                    log.Enqueue(line);
            }
        })
        { IsBackground = true };
        reader.Start();
        return reader;
    }
}
