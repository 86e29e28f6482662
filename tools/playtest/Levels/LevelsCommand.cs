/*
 * Builds the levels command and runs it. Create ties the options and their checks to Run, which
 * reads the values back through the same static option objects. Run turns them into level numbers
 * and seeds, prints a row as each trial arrives from LevelTrial.RunAll, then the faults and a
 * summary, and returns the exit code.
 */
using System.CommandLine;

namespace Hollowcrest.Playtest;

/// <summary>Shows that every level can be won by aiming, and not by luck.</summary>
internal static class LevelsCommand
{
    private static readonly Option<int> seeds = new("--seeds")
    {
        HelpName = "N",
        Description = "How often each player attempts each level",
        DefaultValueFactory = _ => 20,
    };

    private static readonly Option<int> firstSeed = new("--first-seed")
    {
        HelpName = "S",
        Description = "The seed of the first attempt; the others count up from it",
        DefaultValueFactory = _ => 1,
    };

    private static readonly Option<int[]> only = new("--only")
    {
        HelpName = "LEVEL...",
        Description = "Play only these levels, counted from 1",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Random attempts stay empty then, so LevelTable rates no level too hard or too easy.
    /// </summary>
    private static readonly Option<bool> quick = new("--quick")
    {
        Description = "Let only the aiming bot play, and only until it has won a level once",
    };

    private static readonly Option<bool> spread = new("--spread")
    {
        Description = "List the turns of every attempt, to set a level's limit by",
    };

    public static Command Create()
    {
        var command = new Command("levels", "Plays every level with a bot that aims, and with one that flings at random.")
        {
            seeds, firstSeed, only, quick, spread,
        };
        // LevelTrial.Run takes the turn limit from its first result, so there has to be one.
        seeds.Validators.Add(result => Require(result, seeds, count => count > 0, "must be at least 1"));
        only.Validators.Add(result => Require(
            result, only, numbers => numbers.All(number => number >= 1 && number <= LevelTrial.LevelCount),
            $"takes levels from 1 to {LevelTrial.LevelCount}"));
        command.SetAction(Run);
        return command;
    }

    private static void Require<T>(
        System.CommandLine.Parsing.OptionResult result, Option<T> option, Func<T, bool> holds, string rule)
    {
        // A token that is no whole number skips the rule, because its value could not be read as
        // T.
        if (result.Tokens.All(token => int.TryParse(token.Value, out _)) && !holds(result.GetValueOrDefault<T>()))
            result.AddError($"{option.Name} {rule}.");
    }

    private static int Run(ParseResult parsed)
    {
        var numbers = parsed.GetValue(only) is [_, ..] chosen ? chosen : [.. Enumerable.Range(1, LevelTrial.LevelCount)];
        // Both players get these same seeds: first seed 5 and 3 seeds give 5, 6, 7.
        int[] allSeeds = [.. Enumerable.Range(parsed.GetValue(firstSeed), parsed.GetValue(seeds))];
        var isQuick = parsed.GetValue(quick);

        Console.WriteLine(LevelTable.Heading);
        List<LevelTrial> trials = [];
        // Trials come in the order of the numbers, so a slow level holds back the rows of later
        // ones already played.
        foreach (var trial in LevelTrial.RunAll(numbers, allSeeds, isQuick))
        {
            trials.Add(trial);
            Console.WriteLine(LevelTable.Row(trial));
            if (parsed.GetValue(spread))
                Console.WriteLine($"{LevelTable.Spread("aiming", trial.Aimed)}\n{LevelTable.Spread("random", trial.Random)}");
        }

        foreach (var fault in trials.SelectMany(trial => trial.Faults))
            Console.Error.WriteLine(fault);
        Console.WriteLine(LevelTable.Summary(trials));
        // A fault by either player fails the command, but a "too hard" or "too easy" remark does
        // not.
        return trials.TrueForAll(trial => trial.IsWinnable && !trial.Faults.Any()) ? 0 : 1;
    }
}
