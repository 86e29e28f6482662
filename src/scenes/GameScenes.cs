/*
 * Hands the game loop the two scene builders as callbacks, with the options bound into the second.
 */
namespace Hollowcrest.Scenes;

/// <summary>Starts Hollowcrest on a host.</summary>
public static class GameScenes
{
    public static void Start(Host host, int seed, GameOptions options) =>
        GameLoop.Start(host, seed, () => LoadingScene.Build(), () => GameScene.Build(options));
}
