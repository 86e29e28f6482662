/*
 * Follows a level from its start through a win, a loss or a quit to the page that comes next, and
 * checks the lives, coins and unlocked levels left behind. Most tests install a small custom
 * level, play it by pointer or by direct calls to LevelController, and wait for pages, icons or
 * coins before they compare. Those waits matter, because rewards and lives change some time after
 * the event that causes them. StartLevel without an id plays id 1, shown as LEVEL 2, and a win
 * there leads to id 2.
 */
using Orvane;
using Orvane.BubbleMerge;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>From the start of a level to its reward or its loss, and the pages between.</summary>
public sealed class LevelFlowTests
{
    [Fact]
    public void A_started_level_takes_its_life_two_seconds_later_even_if_it_was_left() => FreshGame.Run(game =>
    {
        SpendLivesDownTo(1);
        game.OpenLevel(1);
        game.AwaitPages();
        game.Choose("Game Page/Settings/Gear");
        game.Pointer.Tap("Settings/Exit");
        game.Wait(0.3f);
        game.Pointer.Tap("Exit Pop-up/Panel/Quit");
        // Still 1 here, so leaving took nothing by itself; the life that goes half a second later
        // is the one the start of the level owed.
        Assert.Equal(1, LivesManager.Lives);

        game.Wait(0.5f);
        Assert.Equal(0, LivesManager.Lives);
    });

    /// <summary>
    /// With ten lives, leaving brings them to nine; with four, they stay at four.
    /// </summary>
    [Theory]
    [InlineData(MaxLives, MaxLives - 1)]
    [InlineData(4, 4)]
    public void Leaving_a_level_costs_a_life_only_when_they_are_full(int before, int after) => FreshGame.Run(game =>
    {
        SpendLivesDownTo(before);
        game.StartLevel(CustomLevel.Endless());
        game.LeaveLevel();

        Assert.Equal(after, LivesManager.Lives);
        Assert.Equal([nameof(UIMainMenu)], game.ShownPages);
        Assert.Empty(game.Bubbles);
        Assert.Contains("LEVEL 2", game.VisibleText());
    });

    [Theory]
    [InlineData("Stay")]
    [InlineData("Close")]
    public void The_quit_pop_up_holds_the_level_until_it_is_closed(string button) => FreshGame.Run(game =>
    {
        game.StartLevel(CustomLevel.Endless());
        game.Choose("Game Page/Settings/Gear");
        game.Choose("Settings/Exit");
        // The shot is tried while the pop-up is open and must not count as a turn. The same shot
        // after closing it takes exactly one.
        game.Fling(game.Bubbles[0], Vector2.UnitY);
        Assert.Equal((false, 0), (LevelController.IsGameplayActive, LevelController.Turn));
        Assert.False(game.Find("Settings/Exit").IsActive);

        game.Choose($"Exit Pop-up/Panel/{button}");
        game.Fling(game.Bubbles[0], Vector2.UnitY);
        Assert.Equal($"{LevelController.TurnsLimit - 1}", game.TextAt("Game Page/Moves/Text"));
    });

    // The winning shot is slow, and the player opens the quit pop-up while it rolls. Left while the merge flows, the
    // level is given up; left once the last bubble is matched, while its icon flies or after it has landed, it is won.
    [Theory]
    [InlineData("Quit", MaxLives, "landed")]
    [InlineData("Quit", 4, "landed")]
    [InlineData("Stay", MaxLives, "landed")]
    [InlineData("Quit", MaxLives, "flying")]
    [InlineData("Quit", 4, "flying")]
    [InlineData("Quit", MaxLives, "merging")]
    public void A_recipe_matched_behind_the_quit_pop_up_is_won_however_it_is_left(
        string button, int lives, string moment) => FreshGame.Run(game =>
    {
        SpendLivesDownTo(lives);
        var coins = Balance;
        game.StartEmptyLevel(QuickWin());
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(0, -3));
        // The low strength keeps the bubble rolling long enough for the taps below to open the
        // pop-up before the two bats meet.
        game.FlingAt(bubble, game.PlaceBubble(Branch.Bat, 0, new(0, 1)), strength: 0.4f);
        game.Pointer.Tap("Game Page/Settings/Gear");
        game.Until(() => game.Pointer.CanReach(game.Find("Settings/Exit")), "the exit button");
        game.Pointer.Tap("Settings/Exit");
        game.Until(() => game.Pointer.CanReach(game.Find("Exit Pop-up/Panel/Quit")), "the quit pop-up");
        // Guards the setup: had the bats merged already, the cases below would no longer test a
        // match made behind the pop-up.
        Assert.True(game.Bubbles.Count == 2 && !bubble.IsMerging, "The shot merged before the pop-up opened.");

        // Holds the tap until the chosen moment: the merge has begun, the icon is on its way to
        // its target, or everything has been collected.
        game.Until(
            () => moment switch
            {
                "merging" => bubble.IsMerging,
                "flying" => game.IconsInFlight > 0,
                _ => game.HasCollectedAll,
            },
            moment);
        game.Pointer.Tap($"Exit Pop-up/Panel/{button}");
        game.Until(() => game.IconsInFlight == 0, "the icon to land");
        game.AwaitPages();

        // Only the tap during the merge comes too early to win. That case starts with full lives
        // and ends with one fewer; the others keep their count, whether they began with 4 or with
        // all.
        var won = moment != "merging";
        Assert.Equal([won ? nameof(UIComplete) : nameof(UIMainMenu)], game.ShownPages);
        Assert.Equal(won || lives < MaxLives ? lives : lives - 1, LivesManager.Lives);
        Assert.Equal((won ? 2 : 1, won ? 1 : 0), (SaveController.LevelId, game.Audio.CountOf("win")));

        // A win adds the 100 coins that QuickWin pays by default, and only after their flight, so
        // the balance is compared last.
        game.AwaitCoins();
        Assert.Equal(coins + (won ? 100 : 0), Balance);
    });

    /// <summary>
    /// Winning level 5 when 5 is the highest pays all 100 coins and raises the highest to 6.
    /// Winning 4 or 2 again pays 30 of the 100 and leaves the highest at 5, though the current
    /// level still moves on by one.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 100, 6)]
    [InlineData(4, 5, 30, 5)]
    [InlineData(2, 5, 30, 5)]
    public void A_win_pays_in_full_and_unlocks_only_at_the_highest_level(int level, int highest, int pay, int reached) =>
        FreshGame.Run(game =>
        {
            game.UnlockLevel(highest);
            game.StartLevel(QuickWin(reward: 100), level);
            game.PlayToWin();
            game.AwaitCoins();

            Assert.Equal((pay, level + 1, reached), (Balance, SaveController.LevelId, LevelController.MaxLevelReached));
        });

    /// <summary>
    /// Four lives become five, but full lives stay at the maximum.
    /// </summary>
    [Theory]
    [InlineData(MaxLives, MaxLives)]
    [InlineData(4, 5)]
    public void Quitting_after_a_win_gives_a_life_back_and_opens_the_next_stone(int before, int after) =>
        FreshGame.Run(game =>
        {
            SpendLivesDownTo(before);
            game.StartLevel(QuickWin());
            game.PlayToWin();
            game.Choose("Level Complete/Quit");

            Assert.Equal(after, LivesManager.Lives);
            Assert.Equal([nameof(UIMainMenu)], game.ShownPages);
            Assert.True(game.Pointer.CanReach(game.LevelStone(2).button.SceneObject));
            Assert.Contains("LEVEL 3", game.VisibleText());
        });

    [Fact]
    public void The_reward_counts_up_and_lands_on_the_counter_though_the_player_has_moved_on() => FreshGame.Run(game =>
    {
        game.StartLevel(QuickWin(reward: 120));
        LevelController.LevelComplete();
        Assert.Equal("+0", game.TextAt("Reward/Text"));

        // Continue is tapped while the coins are still on their way. The next level is already
        // running and the counter still reads 0, so the reward has to finish on a page that is no
        // longer shown.
        game.Pointer.Tap("Level Complete/Continue");
        Assert.Equal(("0", true), (game.TextAt("Level Complete/Coins/Text"), LevelController.IsGameplayActive));

        game.AwaitCoins();
        Assert.Equal((120, "+120", MaxLives), (Balance, game.TextAt("Reward/Text"), LivesManager.Lives));
        Assert.Equal("120", game.TextAt("Level Complete/Coins/Text"));
        Assert.Equal([nameof(UIGame)], game.ShownPages);
    });

    [Fact]
    public void A_reward_is_saved_with_its_win_and_paid_once_however_the_game_is_left() => FreshGame.Run(
        game =>
        {
            game.StartLevel(QuickWin(reward: 120));
            game.PlayToWin();
            // Losing the focus writes the save. The stored balance must already hold the 120
            // coins, although the counter on the page has yet to show them.
            game.SetFocus(false);
            Assert.Equal(120, Stored<Currency.Save>(CoinsRecord).amount);

            game.SetFocus(true);
            Assert.Equal("0", game.TextAt("Level Complete/Coins/Text"));
            game.AwaitCoins();
            Assert.Equal((120, "120"), (Balance, game.TextAt("Level Complete/Coins/Text")));

            game.InstallLevel(QuickWin(reward: 50), SaveController.LevelId);
            game.Choose("Level Complete/Continue");
            // The session ends here without waiting for the coins. The restart must still find 120
            // + 50 = 170: the second reward is not lost and the first is not paid twice.
            game.PlayToWin();
        },
        game => Assert.Equal(170, Balance));

    [Fact]
    public void A_win_and_its_reward_reach_the_disk_while_the_game_keeps_the_focus() => FreshGame.Run(game =>
    {
        game.UnlockLevel(3);
        game.StartLevel(QuickWin(reward: 120), levelId: 3);
        game.PlayToWin();

        // The focus is never taken away in this test, so the win itself has to bring about the
        // save that is read here.
        Assert.Equal(4, SaveController.GetGlobalSave().levelId);
        Assert.Equal((4, 120), (Stored<SimpleIntSave>("levelNumber").Value, Stored<Currency.Save>(CoinsRecord).amount));
    });

    [Fact]
    public void The_unseen_video_offer_is_clear_of_the_buttons_and_only_leads_on() => FreshGame.Run(game =>
    {
        game.StartLevel(QuickWin(reward: 100));
        game.PlayToWin();
        game.AwaitPages();
        var offer = game.Find("Level Complete/Triple").RectNode.WorldRect;
        // This looks for a whole text equal to "GET x3", whereas the check for the error below
        // joins the texts first, so that it matches inside a longer message.
        Assert.DoesNotContain("GET x3", game.VisibleText());
        // Each button must begin beyond the far edge of the offer on the Y axis, so that their
        // rectangles cannot overlap.
        Assert.All(["Continue", "Quit"], button =>
            Assert.True(game.Find($"Level Complete/{button}").RectNode.WorldRect.Y > offer.Y + offer.Height));

        game.Choose("Level Complete/Triple");
        Assert.Contains("Network error.", string.Join(' ', game.VisibleText()));
        game.AwaitCoins();
        // The tap pays the plain 100 coins, not three times as much, and the next level starts all
        // the same.
        Assert.Equal((100, true), (Balance, LevelController.IsGameplayActive));
    });

    [Fact]
    public void A_loss_shows_the_targets_of_that_level_alone() => FreshGame.Run(game =>
    {
        game.StartLevel(CustomLevel.Of(new(Branch.Bat, 1, 1), new(Branch.Clover, 4, 1)));
        // The condition plays a turn each time it is asked, so the wait itself moves the level on
        // until the bat, the first requirement, is collected. The clover is still open when the
        // level is failed.
        game.Until(() =>
        {
            game.PlayTurn();
            return game.Field.GetRequirements()[0].IsSetCompleted;
        }, "the bat to be collected", seconds: 1);
        LevelController.LevelFail();
        Assert.Equal([(Branch.Bat, true, false), (Branch.Clover, false, true)], Results());

        // The new level asks for a feather only, so a card left over from the bat and the clover
        // would show up in the second comparison.
        game.InstallLevel(QuickLoss());
        game.Choose("Retry/Try Again");
        game.SpendLastTurn();
        Assert.Equal([(Branch.Feather, false, true)], Results());

        // Reads the cards in the order of the scene. The tick and the cross are read separately,
        // so a card that shows both or neither fails as well.
        IEnumerable<(Branch, bool Ticked, bool Crossed)> Results() => game.Find("Showcase/Results").Transform.Children
            .Select(card => card.SceneObject.Get<RequirementBehavior>())
            .Select(card => (card.Requirement.branch, card.checkmarkObject.IsActive, card.crossObject.IsActive));
    });

    [Fact]
    public void Trying_again_without_a_life_offers_one_and_goes_on_once_it_is_bought() => FreshGame.Run(game =>
    {
        // 500 coins buy exactly one life. The loss takes the last life, so the first try stays on
        // the game over page; after the purchase the second try spends the new life, which leaves
        // no coins and no lives.
        CurrenciesController.Set(CurrencyType.Coin, 500);
        SpendLivesDownTo(1);
        game.StartLevel(QuickLoss());
        game.SpendLastTurn();

        game.Choose("Retry/Try Again");
        Assert.Equal([nameof(UIGameOver)], game.ShownPages);
        game.Choose("Game Over/Add Lives/Panel/Buy");
        game.Choose("Retry/Try Again");

        Assert.Equal([nameof(UIGame)], game.ShownPages);
        Assert.Equal((0, 0), (Balance, LivesManager.Lives));
    });

    [Fact]
    public void The_game_does_not_start_without_its_controllers_and_names_them() => FreshGame.RunCore(game =>
    {
        var pages = new UIController { pages = [], gamePage = null! };
        new SceneObject("Scripts Holder").Add(new GameController { uiController = pages });
        game.Step(2);

        // Both names are expected, so the check must go on after the first controller that is
        // missing.
        Assert.Contains("Scripts Holder doesn't have ParticlesController script added to it", game.Log.Lines);
        Assert.Contains("Scripts Holder doesn't have MapBehavior script added to it", game.Log.Lines);
    });

    [Fact]
    public void The_developer_overlay_needs_its_option_and_moves_between_levels() => FreshGame.RunUnstarted(
        game =>
        {
            // The game is handed over unstarted so that each session can boot with its own
            // options; the first gives none and must show no overlay.
            game.Boot();
            game.StartLevel(1);
            Assert.DoesNotContain("DEV", game.VisibleText());
        },
        game =>
        {
            game.Boot(new() { ShowsDevOverlay = true });
            game.StartLevel(1);
            game.Choose("Game Page/Dev");
            game.Choose("Dev Overlay/Next");
            Assert.Equal((2, 2), (SaveController.LevelId, LevelController.MaxLevelReached));

            // Four steps back from id 2 stop at 0 rather than going below it, and the highest
            // level reached stays at 2.
            game.Hammer("Dev Overlay/Prev", taps: 4);
            Assert.Equal((0, 2), (SaveController.LevelId, LevelController.MaxLevelReached));

            game.Choose("Dev Overlay/Level");
            // The letter is ignored, and the number typed is the one that players see, not the id
            // counted from zero.
            game.Keyboard.Type("4x");
            Assert.Contains("LEVEL 4", game.VisibleText());
        });

    /// <summary>
    /// The save keeps a record for each currency, named by the number of its enum value: changing
    /// that number would lose the stored balance.
    /// </summary>
    private static string CoinsRecord => $"currency:{(int)CurrencyType.Coin}";

    /// <summary>
    /// Looks the record up by the hash of its name, as the save is keyed by hash and not by text.
    /// It reads the save and not the live controllers, so it shows what was really stored.
    /// </summary>
    private static T Stored<T>(string name) where T : class, ISaveObject, new() =>
        SaveController.GetGlobalSave().GetSaveObject<T>(NameHash.Of(name))!;
}
