/*
 * Taps faster than pages can open and close, and checks that nothing acts twice, reaches through a
 * closing page or leaves the player stuck. The directed tests repeat taps on one button or one
 * spot and then look at lives, shown pages and what the pointer pressed. The last test taps at
 * random among the reachable buttons and, after each burst and a pause, hands over to AssertAlive,
 * which decides from the shown page which controls must answer.
 */
using Orvane;
using Orvane.BubbleMerge;
using Orvane.IAPStore;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>Buttons and pages under taps that come faster than they can answer.</summary>
public sealed class RapidTapTests
{
    [Fact]
    public void A_hammered_button_acts_once() => FreshGame.Run(game =>
    {
        game.InstallLevel(QuickLoss());
        game.UnlockLevel(1);
        game.Choose("Controls/Play");
        game.Hammer("Level Pop-up/Panel/Play", taps: 8);
        game.Wait(LifeDelay);
        // Eight taps on Play may cost only one life.
        Assert.Equal(MaxLives - 1, LivesManager.Lives);

        game.SpendLastTurn();
        game.Hammer("Retry/Try Again", taps: 8);
        // Losing the level and trying again bring the missing lives from one to three. A retry
        // that answered more than one of the eight taps would take more.
        Assert.Equal(MaxLives - 3, LivesManager.Lives);

        LevelController.LevelComplete();
        game.AwaitPages();
        game.Hammer("Level Complete/Quit", taps: 2);
        // Completing the level and leaving it give back one life in all, from three missing to
        // two, however often Quit is tapped.
        Assert.Equal(MaxLives - 2, LivesManager.Lives);
    });

    [Fact]
    public void The_store_takes_the_place_of_the_menu_and_gives_it_back() => FreshGame.Run(game =>
    {
        game.Hammer("Controls/Coins/Add", taps: 4);
        // A level stone is tapped while the store is taking over; its pop-up must not open behind
        // the store.
        game.Pointer.Tap(game.LevelStone(0).button);
        game.Wait(1.2f);
        Assert.Equal([nameof(IAPStoreUI)], game.ShownPages);
        Assert.DoesNotContain("LEVEL 1", game.VisibleText());

        game.Choose("Store Page/Close");
        Assert.Equal([nameof(UIMainMenu)], game.ShownPages);
        Assert.False(game.Find("Level Pop-up").IsActive);

        // The menu comes back only once the store has faded away.
        game.AwaitPages();
        AssertAlive(game);
    });

    [Fact]
    public void A_double_click_on_the_stores_close_button_leaves_the_settings_folded() => FreshGame.Run(game =>
    {
        game.Choose("Controls/Store");
        // Worked out while the store is open, because the same spot is tapped again after the
        // button has gone.
        var spot = Scenery.MiddleOf(game.Find("Store Page/Close"));
        game.Pointer.Tap(spot);
        game.Wait(0.1f);
        game.Pointer.Tap(spot);
        game.AwaitPages();
        Assert.Equal([nameof(UIMainMenu)], game.ShownPages);
        Assert.False(game.Find("Controls/Settings/Sound").IsActive);

        // With the store gone, the same spot opens the settings. This proves that the gear really
        // lies under the close button, so the check above was not passed by missing it.
        game.Pointer.Tap(spot);
        game.AwaitPages();
        Assert.True(game.Find("Controls/Settings/Sound").IsActive);
    });

    /// <summary>What lies beneath each: the menu's gear, the field of the next level, or the map.</summary>
    [Theory]
    [InlineData("Store Page/Close")]
    [InlineData("Level Complete/Continue")]
    [InlineData("Level Complete/Quit")]
    [InlineData("Retry/Try Again")]
    [InlineData("Content/Quit")]
    public void Taps_on_a_closing_page_reach_nothing_beneath_it(string button) => FreshGame.Run(game =>
    {
        if (button.StartsWith("Store", StringComparison.Ordinal))
        {
            game.Choose("Controls/Store");
        }
        else
        {
            game.StartLevel(QuickLoss());
            if (button.StartsWith("Level Complete", StringComparison.Ordinal))
                LevelController.LevelComplete();
            else
                game.SpendLastTurn();
        }

        game.Until(() => game.Pointer.CanReach(game.Find(button)), $"{button} to come into reach");
        // Looked up before the tap, while the page is surely still there, and then followed until
        // it is hidden.
        var page = game.Find(button).FindInParents<UIPage>()!;
        var spot = Scenery.MiddleOf(game.Find(button));
        game.Pointer.Tap(spot);
        var taps = 0;
        for (; page.Canvas.IsShown; taps++)
        {
            game.Pointer.Tap(spot);
            // Each tap must press something inside the closing page. Pressing nothing gives null,
            // which fails as well.
            Assert.True(UiPointer.PressedObject?.Transform.IsWithin(page.Transform), $"Tap {taps} went through.");
        }

        // Had the page vanished with the first tap, the loop would have checked nothing.
        Assert.NotEqual(0, taps);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Bursts_of_taps_on_whatever_is_in_reach_never_leave_a_dead_screen(int seed) => FreshGame.Run(game =>
    {
        // A fixed seed repeats the same run of taps, so a failure can be played again.
        var random = new Random(seed);
        var pages = game.Find("Pages");
        // Of the store's buttons only the close button is kept, so the random taps can leave the
        // store but press nothing else in it.
        var controls = pages.FindInChildren<Button>().Select(button => button.SceneObject)
            .Where(button => button.FindInParents<IAPStoreUI>() is not { } store || button == store.closeButton.SceneObject)
            .ToList();
        HashSet<string> visited = [];
        // Runs at least 40 bursts, and longer until every page has been seen. The check below
        // stops it if some page never turns up by burst 300.
        for (var burst = 0; burst < 40 || visited.Count < pages.Get<UIController>().pages.Length; burst++)
        {
            Assert.InRange(burst, 0, 300);
            // From 0 to 3 lives, so that being out of lives is met as well.
            LivesManager.Lives = random.Next(4);
            for (var tap = 0; tap < 12; tap++)
            {
                // Reach is worked out anew for each tap, since the one before may have changed the
                // page. With nothing in reach, only time passes.
                if (controls.FindAll(game.Pointer.CanReach) is { Count: > 0 } inReach)
                    game.Pointer.Tap(inReach[random.Next(inReach.Count)]);
                game.Step(random.Next(8));
                EndLevelByChance(random);
                visited.UnionWith(game.ShownPages);
            }

            // Gives pages that are still fading time to finish, as AssertAlive judges a screen at
            // rest.
            game.Wait(1.3f);
            AssertAlive(game);
        }
    });

    private static void EndLevelByChance(Random random)
    {
        // During play, one call in eight ends the level, with even odds of a win or a loss. Random
        // taps alone could take long to reach those pages.
        if (!LevelController.IsGameplayActive || random.Next(8) > 0)
            return;

        if (random.Next(2) == 0)
            LevelController.LevelComplete();
        else
            LevelController.LevelFail();
    }

    /// <summary>One page is up, at its full size, and either it or a pop-up over it offers a way on.</summary>
    private static void AssertAlive(HeadlessGame game)
    {
        // The store takes the menu's place and is complete in itself, so a reachable close button
        // is enough.
        if (game.IsShowing<IAPStoreUI>())
        {
            Assert.True(CanReach("Store Page/Close"));
            return;
        }

        var page = Assert.Single(game.ShownPages);
        var (controls, popUps) = page switch
        {
            nameof(UIMainMenu) => (
                ["Controls/Play", "Controls/Store", "Controls/Coins/Add", "Controls/Settings/Gear"],
                ["Level Pop-up", "Main Menu/Add Lives"]),
            nameof(UIGame) => (["Game Page/Settings/Gear"], ["Exit Pop-up", "Power-up Purchase"]),
            nameof(UIComplete) => (["Level Complete/Continue", "Level Complete/Quit"], []),
            _ => ((string[])["Retry/Try Again", "Content/Quit"], (string[])["Game Over/Add Lives"]),
        };
        // An open pop-up may cover the page's own controls, so one that can be closed already
        // counts as a way on.
        if (Array.Exists(popUps, popUp => CanReach($"{popUp}/Panel/Close")))
            return;

        Assert.All(controls, control => Assert.True(CanReach(control), $"{control} is out of reach."));
        // Gameplay must be active on the game page and on no other, and the map must run only
        // behind the menu.
        Assert.Equal(page == nameof(UIGame), LevelController.IsGameplayActive);
        Assert.Equal(page == nameof(UIMainMenu), game.Map.SelectedChunk.IsRunning);
        if (page is nameof(UIGame) or nameof(UIMainMenu))
        {
            Assert.Contains($"LEVEL {SaveController.LevelId + 1}", game.VisibleText());
            // The label must be back at full size, not caught partway through a change of scale.
            Assert.Equal(Vector3.One, game.Find("Level Label").Transform.LocalScale);
        }

        bool CanReach(string pathEnd) => game.Pointer.CanReach(game.Find(pathEnd));
    }
}
