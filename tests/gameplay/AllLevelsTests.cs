using Hollowcrest.Playtest;

namespace Hollowcrest.Tests;

/// <summary>The short form of the playtest: a level that a careful player can never win must not ship.</summary>
public sealed class AllLevelsTests
{
    private static readonly int[] seeds = [1, 2, 3, 4, 5];

    [Fact]
    public void The_aiming_bot_wins_every_level_and_breaks_nothing()
    {
        var trials = LevelTrial.RunAll([.. Enumerable.Range(1, LevelTrial.LevelCount)], seeds, isQuick: true).ToList();

        Assert.Equal(LevelTrial.LevelCount, trials.Count);
        Assert.Empty(trials.SelectMany(trial => trial.Faults));
        Assert.Empty(trials.Where(trial => !trial.IsWinnable).Select(trial => $"level {trial.Number}"));
    }
}
