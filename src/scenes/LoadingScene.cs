namespace Hollowcrest.Scenes;

/// <summary>The first scene: the start-up modules and the loading screen.</summary>
public static class LoadingScene
{
    public static void Build(GameOptions options)
    {
        Theme.Camera();

        var screen = Theme.Screen("Loading Screen", DrawOrder.Loading);
        screen.Picture("Background", "title/loading").Fill();
        screen.Caption("Text", "Loading..", 64).At(0, 190, 700, 100, Anchor.Bottom);
    }
}
