namespace Hollowcrest.Playtest;

/// <summary>How one attempt ended.</summary>
/// <param name="Fault">The invariant that it broke, or what it threw.</param>
public sealed record Attempt(int Seed, bool IsWon, int Turns, string? Fault);

/// <summary>All attempts at one level.</summary>
/// <param name="Number">Counted from 1, as the player sees it.</param>
public sealed record LevelTrial(int Number, int TurnsLimit, Attempt[] Aimed, Attempt[] Random)
{
    public static int LevelCount { get; } =
        Directory.GetFiles(Path.Combine(Host.InstalledAssets, "levels"), "*.json").Length;

    public IEnumerable<string> Faults => FaultsOf(Aimed, "aiming bot").Concat(FaultsOf(Random, "random player"));

    public bool IsWinnable => Aimed.Any(attempt => attempt.IsWon);

    /// <summary>Plays the levels side by side, a game a core, and hands each trial back in the order asked for.</summary>
    /// <inheritdoc cref="Run(int, int[], bool)"/>
    public static IEnumerable<LevelTrial> RunAll(int[] numbers, int[] seeds, bool isQuick)
    {
        var cores = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount);
        var tasks = new TaskFactory(cores.ConcurrentScheduler);
        var running = Array.ConvertAll(numbers, number => tasks.StartNew(() => Run(number, seeds, isQuick)));
        return running.Select(task => task.Result);
    }

    /// <summary>
    /// One game plays all the attempts in turn, since starting it takes longer than ten of them. The same seeds give
    /// the same trial, whichever other levels are played.
    /// </summary>
    /// <param name="isQuick">Leaves out the random player, and stops at the first win.</param>
    public static LevelTrial Run(int number, int[] seeds, bool isQuick)
    {
        // Only the framework's own types can be carried out of a fresh game.
        List<(bool IsAimed, int Seed, bool IsWon, int Turns, int Limit, string? Fault)> results = [];
        var attempts = isQuick ? seeds.Length : 2 * seeds.Length;
        while (!IsOver())
        {
            FreshGame.Run(game =>
            {
                // A fault leaves the game in no known state, so the next attempt gets a new one.
                for (string? fault = null; fault is null && !IsOver();)
                {
                    var (isAimed, seed) = (results.Count < seeds.Length, seeds[results.Count % seeds.Length]);
                    (var isWon, var turns, fault) = Play(game, number - 1, seed, isAimed);
                    results.Add((isAimed, seed, isWon, turns, LevelController.TurnsLimit, fault));
                }
            });
        }

        return new(number, results[0].Limit, AttemptsOf(isAimed: true), AttemptsOf(isAimed: false));

        bool IsOver() => results.Count == attempts || (isQuick && results.Exists(result => result.IsWon));

        Attempt[] AttemptsOf(bool isAimed) =>
        [
            .. results.Where(result => result.IsAimed == isAimed)
                .Select(result => new Attempt(result.Seed, result.IsWon, result.Turns, result.Fault)),
        ];
    }

    private static (bool IsWon, int Turns, string? Fault) Play(HeadlessGame game, int levelId, int seed, bool isAimed)
    {
        try
        {
            // A day's rest brings every life back.
            game.WallClock.Now += TimeSpan.FromDays(1);
            game.UnlockLevel(levelId);
            game.AwaitPages();
            Rng.Seed(seed);
            game.OpenLevel(levelId);

            var isWon = new LevelRun(game, isAimed ? new AimingBot(seed) : new RandomFlinger(seed)).PlayOut();
            var turns = LevelController.Turn;
            game.AwaitPages();
            game.Choose(isWon ? "Level Complete/Quit" : "Game Over/Content/Quit");
            game.Audio.Played.Clear();
            return (isWon, turns, null);
        }
        catch (Exception fault)
        {
            return (false, LevelController.Turn, fault.InnerException?.ToString() ?? fault.Message);
        }
    }

    private IEnumerable<string> FaultsOf(Attempt[] attempts, string player) =>
        attempts.Where(attempt => attempt.Fault is not null)
            .Select(attempt => $"Level {Number}, {player}, seed {attempt.Seed}, turn {attempt.Turns}: {attempt.Fault}");
}
