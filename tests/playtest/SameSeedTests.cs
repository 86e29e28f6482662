using Hollowcrest.Playtest;

namespace Hollowcrest.Tests;

/// <summary>
/// The same seed and the same input give the same game, however the machine shares itself out: the playtest's
/// tables are only worth comparing if they do.
/// </summary>
public sealed class SameSeedTests
{
    private static readonly int[] seeds = [80635, 80636, 80637];

    [Fact]
    public void A_level_plays_the_same_alone_as_beside_other_levels()
    {
        var alone = LevelTrial.Run(19, seeds, isQuick: false);
        var beside = LevelTrial.RunAll([47, 19, 3, 30], seeds, isQuick: false).ElementAt(1);

        Assert.Equal(alone.Aimed, beside.Aimed);
        Assert.Equal(alone.Random, beside.Random);
    }

    /// <summary>A build can land in the program's folder at any point of a run, sooner in a slow run than a fast one.</summary>
    [Fact]
    public void What_lands_in_the_installed_assets_during_a_run_reaches_no_later_game()
    {
        var landed = Path.Combine(Host.InstalledAssets, $"landed-{Guid.NewGuid():N}.json");
        List<bool> seen = [];
        try
        {
            FreshGame.RunEngine(_ => File.WriteAllText(landed, "{}"));
            FreshGame.RunEngine(_ => seen.Add(File.Exists(Path.Combine(Host.Current.AssetFolder, Path.GetFileName(landed)))));
        }
        finally
        {
            File.Delete(landed);
        }

        Assert.Equal([false], seen);
    }
}
