using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Scenes;

/// <summary>What the payment screens stand on: the configuration, the two clients and their waiting overlay.</summary>
public static class PaymentServices
{
    public static void Build(GameOptions options)
    {
        new SceneObject("Payment Configuration").Add(PaymentConfigFile.Load(options.PaymentConfig));
        new SceneObject("Game Server Client").Add<HttpManager>();
        new SceneObject("Payment Centre Client").Add<PayCenterHttpManager>();
        BuildWaitingOverlay();
    }

    private static void BuildWaitingOverlay()
    {
        var screen = Theme.Screen("Waiting", DrawOrder.Waiting);
        var content = screen.Dimmer("CellTemp").SceneObject.Node("Content");
        content.Picture("Spinner", "ui/spinner").At(0, 0, 220, 220).SceneObject.Add<ImageSpiner>();
        content.Caption("Text", "", 52, wraps: true).At(0, -220, 800, 160);
        screen.Add<WaittingUI>();
    }
}
