/*
 * Covers what happens to level data between the asset folder and the player. The first test writes
 * one level file with a single fault at a time and reads the message of the refusal, then expects
 * a whole boot to fail over the levels too. The others work on objects in memory: the choice of a
 * level past the end of the list, and the coins paid for a level already passed.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Reading the levels, choosing one past the last, and the reward of a replay.</summary>
public sealed class LevelFileTests
{
    private const string Sound = """
        {
          "levelShapeType": "Leaf",
          "canBeUsedInRandomizer": true,
          "items": [{ "type": "Wind", "position": [0, 0, 0] }],
          "requirements": { "recipe": { "ingridients": [{ "branch": "Bat", "stageId": 4, "amount": 1 }] } }
        }
        """;

    [Fact]
    public void A_faulty_level_is_refused_and_named_with_its_field() => FreshGame.RunUnstarted(
        game =>
        {
            // Comes before WriteLevel, which writes into AssetFolder and needs its levels folder
            // to exist.
            game.AssetFolder = AssetsWithoutLevels(game);
            WriteLevel(game, Sound);
            game.Boot();

            const string Recipe = "/007.json: $.requirements.recipe.ingridients";
            (string Sound, string Faulty, string Blame)[] faults =
            [
                ("Leaf", "Loaf", "/007.json: $.levelShapeType"),
                ("Wind", "Rain", "/007.json: $.items[0].type"),
                ("Wind", "Teleport", "/007.json: $.items: Teleports"),
                ("Bat", "Cat", $"{Recipe}[0].branch"),
                ("4", "5", $"{Recipe}[0].stageId"),
                ("4", "-1", $"{Recipe}[0].stageId"),
                ("1", "0", $"{Recipe}[0].amount"),
                ("""{ "branch": "Bat", "stageId": 4, "amount": 1 }""", "", $"{Recipe}: "),
                ("true", "false", ": canBeUsedInRandomizer"),
            ];
            Assert.All(faults, fault =>
            {
                // Starts from Sound each time, so faults do not add up. Replace changes every
                // occurrence, so a text to be swapped has to occur once in Sound; a second 4 or
                // true there would plant two faults.
                WriteLevel(game, Sound.Replace(fault.Sound, fault.Faulty));
                var refusal = Assert.Throws<AssetException>(() => LevelFiles.LoadAll(LevelController.Database));
                Assert.StartsWith($"assets/levels{fault.Blame}", refusal.Message);
            });
        },
        game =>
        {
            game.AssetFolder = Path.Combine(game.DataFolder, "assets");
            Assert.Contains("assets/levels: ", Assert.ThrowsAny<Exception>(() => game.Boot()).Message);
        });

    [Fact]
    public void Past_the_last_level_each_start_draws_among_those_that_allow_it() => FreshGame.Run(_ =>
    {
        var levels = LevelController.Database.levels = [new(), new() { canBeUsedInRandomizer = false }, new()];

        // Index 3 is one past the end of the three levels. Level 1 bars itself from the draw, so
        // the forty draws may give 0 and 2 alone.
        var drawn = Enumerable.Range(0, 40).Select(_ => Array.IndexOf(levels, LevelController.Database.GetLevel(3)));
        Assert.Equal([0, 2], drawn.Distinct().Order());
        // The bar counts only past the end: asked for by its own index, level 1 is still given.
        Assert.Same(levels[1], LevelController.Database.GetLevel(1));
    });

    [Fact]
    public void A_replayed_level_pays_a_share_rounded_down() => FreshGame.Run(_ =>
    {
        var level = new Level { coinsReward = 25 };
        (SaveController.LevelId, LevelController.MaxLevelReached) = (4, 4);
        Assert.Equal(25, level.CoinsReward);
        // Being below the highest level reached, 4, makes this a replay. A result of 7 out of 25
        // fits a share from 0.28 up to 0.32, rounded down.
        SaveController.LevelId = 3;
        Assert.Equal(7, level.CoinsReward);
    });

    private static string AssetsWithoutLevels(HeadlessGame game)
    {
        var assets = Directory.CreateDirectory(Path.Combine(game.DataFolder, "assets"));
        assets.CreateSubdirectory("levels");
        // Links the other asset folders, so that a boot lacks nothing but the levels.
        foreach (var shipped in new DirectoryInfo(Host.InstalledAssets).GetDirectories().Where(d => d.Name != "levels"))
            Directory.CreateSymbolicLink(Path.Combine(assets.FullName, shipped.Name), shipped.FullName);
        return assets.FullName;
    }

    private static void WriteLevel(HeadlessGame game, string json) =>
        File.WriteAllText(Path.Combine(game.AssetFolder, "levels", "007.json"), json);
}
