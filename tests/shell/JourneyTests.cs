/*
 * Plays one long session through the interface, with a win, two losses and a quit, then restarts
 * and compares what was saved. The steps build on each other: lives, coins and the current level
 * carry over from one to the next, so a step added or removed shifts the numbers expected after
 * it.
 */
using Orvane;
using Orvane.BubbleMerge;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>A new player's first games, and all of it found again after a restart.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// Read from the level database, so the expected balance follows the level data.
    /// </summary>
    private static int FirstReward => LevelController.Database.levels[0].coinsReward;

    [Fact]
    public void A_new_player_wins_loses_and_leaves_and_finds_it_all_again_after_a_restart() => FreshGame.Run(
        game =>
        {
            Assert.Equal((MaxLives, 0, "FULL!"), (LivesManager.Lives, Balance, game.TextAt("Controls/Lives/Text")));
            game.Pointer.Tap(game.LevelStone(0).button);
            game.AwaitPages();
            Assert.Equal("LEVEL 1", game.TextAt("Level Pop-up/Panel/Ribbon/Text"));

            game.Choose("Level Pop-up/Panel/Play");
            game.AwaitBubbles();
            Assert.True(game.Find("Tutorial/Pointer").IsActive);
            // The life is taken only some time after the level starts, so the count is right only
            // after this wait.
            game.Wait(LifeDelay);
            Assert.Equal(MaxLives - 1, LivesManager.Lives);

            game.PlayToWin();
            Assert.False(game.Find("Tutorial/Pointer").IsActive);
            game.Until(game.IsShowing<UIComplete>);
            // Waiting for the coins to take off comes first: with none in the air yet, the wait
            // for an empty list below would end at once.
            game.Until(() => FloatingCloud.ActiveClouds.Count > 0, "the coins to take off");
            Assert.Equal("0", game.TextAt("Level Complete/Coins/Text"));
            game.Until(() => FloatingCloud.ActiveClouds.Count == 0, "the coins to arrive");
            Assert.Equal((FirstReward, $"{FirstReward}"), (Balance, game.TextAt("Level Complete/Coins/Text")));

            // The next level is one that a single shot loses.
            game.InstallLevel(QuickLoss(), levelId: 1);
            game.Choose("Level Complete/Continue");
            Assert.Equal((MaxLives - 1, 1), (LivesManager.Lives, SaveController.LevelId));

            // With ten lives at most, the count goes from 9 after the win to 8 with this loss, 7
            // on trying again and 6 after the second loss and the quit.
            game.SpendLastTurn();
            Assert.Equal(MaxLives - 2, LivesManager.Lives);
            game.Choose("Retry/Try Again");
            Assert.Equal(MaxLives - 3, LivesManager.Lives);
            game.SpendLastTurn();
            game.Choose("Content/Quit");
            Assert.Equal([nameof(UIMainMenu)], game.ShownPages);
            Assert.Equal((MaxLives - 4, FirstReward), (LivesManager.Lives, Balance));
            Assert.Equal($"{MaxLives - 4}", game.TextAt("Controls/Lives/Icon/Count"));

            game.Choose("Controls/Settings/Gear");
            game.Choose("Controls/Settings/Sound");
            Assert.Equal(0, AudioController.GetVolume());
        },
        game =>
        {
            // Level ids count from zero, so id 1 is the level shown as LEVEL 2.
            Assert.Equal((1, 1), (SaveController.LevelId, LevelController.MaxLevelReached));
            Assert.Equal((FirstReward, MaxLives - 4, 0f), (Balance, LivesManager.Lives, AudioController.GetVolume()));
            Assert.Contains("LEVEL 2", game.VisibleText());
            Assert.True(game.Pointer.CanReach(game.LevelStone(1).button.SceneObject));
        });
}
