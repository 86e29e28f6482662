using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The second scene, in which the whole game is played.</summary>
public static class GameScene
{
    public static void Build(GameOptions options)
    {
        Theme.Camera();
        PaymentServices.Build(options);
        GameLoading.MarkAsReadyToHide();
    }
}
