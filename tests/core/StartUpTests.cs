/*
 * Plays the start of the game by the clock, from the loading scene to the scene behind it. The
 * tests hold the loading up in three ways, by the minimum time, by unfinished tasks and by art
 * that is not ready, and check what is on screen or announced afterwards. Tasks and handlers are
 * added before the waits that they are meant to affect.
 */
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The loading screen and the tasks that run behind it.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_stays_two_seconds_says_done_and_fades() => FreshGame.RunUnstarted(game =>
    {
        game.Start(() => LoadingScene.Build(), () => GameScene.Build(new()));
        var screen = game.Find("Loading Screen").Get<LoadingGraphics>();

        game.Wait(1.95f);
        // The next scene is already active behind the screen, which still covers it fully.
        Assert.Equal(1, SceneLoader.ActiveIndex);
        Assert.Equal(("Loading..", 1f), (screen.loadingText.Text, screen.backgroundImage.Color.A));

        game.Wait(0.4f);
        // At 2.35 seconds the fade is about half way, and at 2.7 the screen is gone.
        Assert.Equal("Done", screen.loadingText.Text);
        Assert.InRange(screen.backgroundImage.Color.A, 0.4f, 0.6f);

        game.Wait(0.35f);
        Assert.True(screen.IsDestroyed);
        Assert.False(Initialiser.InitialiserObject.IsDestroyed);
    });

    [Fact]
    public void Tasks_run_in_turn_and_the_screen_stays_until_the_game_is_ready() => FreshGame.RunUnstarted(game =>
    {
        var (first, second) = (new Chore(), new Chore());
        GameLoading.AddTask(first);
        GameLoading.AddTask(second);
        // Given before the loading starts, this mark does not count: the screen is still up after
        // the scene has changed and goes only after the second mark.
        GameLoading.MarkAsReadyToHide();
        var isFinished = false;
        GameLoading.OnLoadingFinished += () => isFinished = true;
        game.Start(() => LoadingScene.Build(), () => Theme.Camera());

        game.Wait(3);
        Assert.Equal((true, false, 0), (first.IsActive, second.IsActive, SceneLoader.ActiveIndex));

        first.CompleteTask();
        // Completed without a frame in between, so the second task gets no step of its own.
        second.CompleteTask();
        game.Wait(0.5f);
        Assert.Equal((1, false), (SceneLoader.ActiveIndex, isFinished));

        // The tasks have used up the two seconds.
        GameLoading.MarkAsReadyToHide();
        game.Step(2);
        Assert.True(isFinished);
    });

    [Fact]
    public void A_purchase_is_announced_however_long_the_loading_took() => FreshGame.RunUnstarted(game =>
    {
        game.Display.IsArtReady = false;
        game.Start(() => LoadingScene.Build(), () => GameScene.Build(new()));
        // Longer than the two seconds that the screen stays anyway, so it is the missing art that
        // holds the loading up.
        game.Wait(3);
        game.Display.IsArtReady = true;
        game.Wait(1);

        var announced = new List<ProductKeyType>();
        IAPManager.OnPurchaseComplete += announced.Add;
        FunctionDefine.Required.OnChargeSucc(new Commodity { id = (int)ProductKeyType.GoldSmall1 });
        Assert.Equal([ProductKeyType.GoldSmall1], announced);
    });

    /// <summary>
    /// Never completes by itself, so the test decides when the queue moves on.
    /// </summary>
    private sealed class Chore : LoadingTask
    {
        public override void Activate() => isActive = true;
    }
}
