using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_stays_two_seconds_says_done_and_fades() => FreshGame.RunUnstarted(game =>
    {
        game.Start(() => LoadingScene.Build(new()), () => GameScene.Build(new()));
        var screen = game.Find("Loading Screen").Get<LoadingGraphics>();

        game.Wait(1.95f);
        Assert.Equal((1, "Loading..", 1f), (SceneLoader.ActiveIndex, screen.loadingText.Text, screen.backgroundImage.Color.A));

        game.Wait(0.4f);
        Assert.Equal("Done", screen.loadingText.Text);
        Assert.InRange(screen.backgroundImage.Color.A, 0.4f, 0.6f);

        game.Wait(0.35f);
        Assert.True(screen.IsDestroyed);
        Assert.False(Initialiser.InitialiserObject.IsDestroyed);
    });
}
