/*
 * Measures the game headless and then in a real window, and prints each figure beside its baseline
 * and target. Headless has to run first, since it finds the busiest level, whose index InWindow
 * needs; the option leaves out only the second half. Both work under one temporary folder, which
 * is deleted even when a bench throws.
 */
using System.CommandLine;


namespace Hollowcrest.Playtest;

/// <summary>Measures the game's speed and memory against bare baselines taken in the same run.</summary>
internal static class BenchCommand
{
    private static readonly DateTimeOffset firstStart = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// An upper limit, as a play stops once the level ends. Twelve full turns of 150 frames make
    /// 1800 timed frames, and 30 bare steps after every 30th frame make 1800 of those too.
    /// </summary>
    private const int MeasuredTurns = 12;
    private const int LevelsBetween = 20;
    private const int TurnsBetween = 6;
    private const int Repeats = 3;

    /// <summary>The loading screen stays 2 s and fades in 0.6 s, whatever the machine.</summary>
    private const double LoadingScreen = 2.6;

    private const double LoadingSlack = 1;
    private const int MostBytesPerFrame = 2048;

    private static readonly Option<bool> headlessOnly = new("--headless-only")
    {
        Description = "Leave out the figures of the real window, which need Xvfb and software GL",
    };

    public static Command Create()
    {
        var command = new Command("bench", "Times a frame, its garbage and the start against bare baselines.")
        {
            headlessOnly,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var folder = Directory.CreateTempSubdirectory("hollowcrest-bench-");
        try
        {
            List<Figure> figures = [.. Headless(Path.Combine(folder.FullName, "headless"), out var busiest)];
            if (!parsed.GetValue(headlessOnly))
                figures.AddRange(InWindow(Path.Combine(folder.FullName, "window"), busiest));

            Console.WriteLine(Figure.Heading);
            foreach (var figure in figures)
                Console.WriteLine(figure);
            // A missed target shows only in the table and does not change the exit code.
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<Figure> Headless(string dataFolder, out int busiest)
    {
        var game = new HeadlessGame(dataFolder, firstStart) { Browser = null };
        game.Boot();
        var bench = new HeadlessBench(game);
        // The index is zero-based, hence the + 1 wherever it is printed. The local copy is needed
        // because a lambda cannot capture an out parameter.
        var level = busiest = bench.BusiestLevel();

        // The first plays warm the code up. Of the others the quickest counts, as the least disturbed by the machine's
        // other work.
        for (var warmUp = 0; warmUp < Repeats; warmUp++)
            bench.Play(level, seed: 1, MeasuredTurns, withBaseline: true);
        var play = Quickest(() => bench.Play(level, seed: 1, MeasuredTurns, withBaseline: true));
        // Level and seed are the same before and after this, so a slower second figure points to
        // what the levels in between left behind.
        bench.PlayMany(LevelsBetween, TurnsBetween);
        var later = Quickest(() => bench.Play(level, seed: 1, MeasuredTurns, withBaseline: true));
        var (here, far, back, chunk) = bench.Scroll();
        game.Quit();

        Console.WriteLine($"The busiest level is {level + 1}: {play.Frames} frames were timed in it, {later.Frames} later.");
        var name = $"level {level + 1}";
        // For (e), 50 µs against a bare 12.5 before gives 4, and 60 against 12 later gives 5: a
        // ratio of 1.25, which just meets the target.
        return
        [
            Figure.AtMost($"(a) headless frame of {name} vs bare step", play.MeanFrame, play.MeanBaselineStep, "µs", 10),
            Figure.Within("(b) garbage a frame vs bare step's", play.BytesPerFrame, play.BytesPerBaselineStep, "B", MostBytesPerFrame),
            Figure.Within("    full collections in the level vs bare", play.FullCollections, play.BaselineFullCollections, "", 0),
            // In bare steps of the same moments, as the machine's pace drifts over the seconds between the two.
            Figure.AtMost($"(e) {name} after {LevelsBetween} more levels vs before", later.MeanFrame / later.MeanBaselineStep,
                play.MeanFrame / play.MeanBaselineStep, "×", 1.25),
            Figure.AtMost($"    map frame at chunk {chunk} vs at the start", far, here, "µs", 1.25),
            Figure.AtMost("    map frame back at the start vs before", back, here, "µs", 1.25),
        ];
    }

    /// <summary>
    /// Picks one whole sample, so its garbage and collections belong to the same run as its frame
    /// time and are not the best of each.
    /// </summary>
    private static PlaySample Quickest(Func<PlaySample> play) =>
        Enumerable.Range(0, Repeats).Select(_ => play()).MinBy(sample => sample.MeanFrame)!;

    private static List<Figure> InWindow(string dataFolder, int busiest)
    {
        // The bare window runs before and after the game, and the two are averaged: the machine's other work changes
        // software GL's pace from one minute to the next.
        using var display = new Hollowcrest.Window.VirtualDisplay();
        // The size comes from a separate start of the game in a folder of its own, so the measured
        // game does not find that folder already used.
        var before = WindowBench.Bare(display, WindowBench.GameWindowSize(display, dataFolder + "-size"));
        var game = WindowBench.Game(display, dataFolder, busiest);
        var bare = WindowBench.Mean(before, WindowBench.Bare(display, game.Window));
        Console.WriteLine($"Both windows are {game.Window.Width} x {game.Window.Height}.");
        // If the bare window draws its first frame at 0.5 s, the baseline is 3.1 s and the limit
        // 4.1 s.
        var map = bare.MapTakesInput + LoadingScreen;
        // The last figure has no limit and always reads as met; it helps to explain a late map.
        return
        [
            Figure.AtLeast($"(c) frames a second of level {busiest + 1} vs bare", game.FramesPerSecond, bare.FramesPerSecond, "", 0.4),
            Figure.AtMost("    resident memory vs bare", game.ResidentBytes / 1048576.0, bare.ResidentBytes / 1048576.0, "MB", 2),
            Figure.Within("(d) map takes input vs bare first frame + 2.6", game.MapTakesInput, map, "s", map + LoadingSlack),
            new("    first frame vs bare first frame", game.FirstFrame, bare.FirstFrame, "s", "for the cause", IsMet: true),
        ];
    }
}
