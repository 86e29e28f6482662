namespace Hollowcrest.Playtest;

/// <summary>Prints trials, a row a level.</summary>
internal static class LevelTable
{
    public const string Heading = "Level  Aiming  Random  Turns  Limit";

    // The first levels are there to be won; from then on a level has to take skill.
    private const int TeachingLevels = 5;
    private const float LeastAimedWhileTeaching = 0.9f;
    private const float LeastAimed = 0.6f;
    private const float MostRandom = 0.25f;

    /// <summary>Its turns are the median of the aiming bot's attempts.</summary>
    public static string Row(LevelTrial trial) =>
        $"{trial.Number,5}  {Percent(trial.Aimed),6}  {Percent(trial.Random),6}  {MedianTurns(trial.Aimed),5:0.#}  "
        + $"{trial.TurnsLimit,5}  {Remark(trial)}".TrimEnd();

    /// <summary>The turns of every attempt in rising order, a lost one in brackets.</summary>
    public static string Spread(string player, Attempt[] attempts) =>
        $"{player,13}  " + string.Join(' ', attempts.OrderBy(attempt => (!attempt.IsWon, attempt.Turns))
            .Select(attempt => attempt.IsWon ? $"{attempt.Turns}" : $"({attempt.Turns})"));

    public static string Summary(IReadOnlyList<LevelTrial> trials) =>
        $"{trials.Count(trial => trial.IsWinnable)} of {trials.Count} levels won, "
        + $"{trials.Sum(trial => trial.Faults.Count())} faults "
        + $"in {trials.Sum(trial => trial.Aimed.Length + trial.Random.Length)} attempts"
        + RateRange("aiming", [.. trials.Select(trial => trial.Aimed)])
        + RateRange(
            $"random from level {TeachingLevels + 1}",
            [.. trials.Where(trial => trial.Number > TeachingLevels).Select(trial => trial.Random)]);

    /// <summary>The lowest, mean and highest win rate of one player over the levels.</summary>
    private static string RateRange(string player, Attempt[][] perLevel) =>
        perLevel.Where(attempts => attempts is not []).Select(WinRate).ToList() is [_, ..] rates
            ? $"\n{player}: {rates.Min():0%} to {rates.Max():0%}, mean {rates.Average():0%}"
            : "";

    private static string Remark(LevelTrial trial) => trial switch
    {
        _ when trial.Faults.Any() => "FAULT",
        { IsWinnable: false } => "NEVER WON",
        { Random: [] } => "",
        _ when WinRate(trial.Aimed) < (trial.Number <= TeachingLevels ? LeastAimedWhileTeaching : LeastAimed) => "too hard",
        _ when WinRate(trial.Random) > MostRandom && trial.Number > TeachingLevels => "too easy",
        _ => "",
    };

    private static string Percent(Attempt[] attempts) => attempts is [] ? "-" : $"{WinRate(attempts):0%}";

    private static float WinRate(Attempt[] attempts) => (float)attempts.Count(attempt => attempt.IsWon) / attempts.Length;

    private static float MedianTurns(Attempt[] attempts)
    {
        int[] turns = [.. attempts.Select(attempt => attempt.Turns).Order()];
        return (turns[(turns.Length - 1) / 2] + turns[turns.Length / 2]) / 2f;
    }
}
