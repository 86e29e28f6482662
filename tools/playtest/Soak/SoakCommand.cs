/*
 * Builds the soak command, which boots a headless game and has SoakRun play it for the given game
 * time. A fault reaches Run as an exception and is kept as text, so the summary and the table of
 * censuses are printed even after a run cut short. The exit code is 0 only when there was neither
 * a fault nor a leak.
 */
using System.CommandLine;

namespace Hollowcrest.Playtest;

/// <summary>Plays for a long time in every way at once, to show that nothing breaks, sticks or leaks.</summary>
internal static class SoakCommand
{
    private static readonly DateTimeOffset firstStart = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Growth drops the first fifth of the censuses and needs six of the rest, so it names no leak
    /// before there are seven. At one a minute and one at the end, that takes about six minutes.
    /// </summary>
    private static readonly Option<float> minutes = new("--minutes")
    {
        HelpName = "N",
        Description = "How long to play, in minutes of game time",
        DefaultValueFactory = _ => 10,
    };

    private static readonly Option<int> seed = new("--seed")
    {
        HelpName = "S",
        Description = "Chooses the game and every act of the player",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<DirectoryInfo> dataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The data folder, where the save is left; a save already there is played on",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command("soak", "Plays on with real turns, random taps and drags, lost focus and clock jumps.")
        {
            minutes, seed, dataDir,
        };
        minutes.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() <= 0)
                result.AddError("--minutes must be more than 0.");
        });
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var folder = parsed.GetValue(dataDir)!;
        folder.Create();
        // The same seed goes to the game and to the player's dice. A save already in the folder
        // changes the run too, so repeating one takes the same starting folder as well.
        var game = new HeadlessGame(folder.FullName, firstStart) { Seed = parsed.GetValue(seed), Browser = null };
        var run = new SoakRun(game, game.Seed, parsed.GetValue(minutes));
        string? fault = null;
        try
        {
            game.Boot();
            run.Run();
            // Takes off the frame check that SoakRun.Run put on, so that it does not judge the
            // steps of quitting.
            game.AfterStep = null;
            game.Quit();
        }
        catch (Exception thrown)
        {
            fault = $"{thrown}\nThe last acts:\n  {string.Join("\n  ", run.Trail)}";
        }

        Console.WriteLine(
            $"Played {run.Seconds / 60:0.0} minutes: {run.LevelsStarted} levels started, {run.LevelsWon} won, "
            + $"up to level {LevelController.MaxLevelReached + 1}.");
        Console.WriteLine("Minute  " + string.Join("  ", Census.Names.Select(name => $"{name,13}")));
        // The minute shown is the census's index: the first is taken at the start, and the last
        // whenever play ends.
        foreach (var (census, minute) in run.Censuses.Select((census, i) => (census, i)))
            Console.WriteLine($"{minute,6}  " + string.Join("  ", Census.Names.Select((_, i) => $"{census[i],13}")));

        // A run cut short says nothing of a trend.
        var faults = fault is null ? [.. run.Leaks] : new[] { fault };
        foreach (var line in faults)
            Console.Error.WriteLine(line);
        return faults.Length == 0 ? 0 : 1;
    }
}
