/*
 * Puts the payment objects into the scene in one call: first the configuration loaded from the
 * path in the options, then the two network clients, the waiting overlay and the three screens.
 */
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Scenes;

/// <summary>The payment side: the configuration, the two clients with their waiting overlay, and the screens.</summary>
public static class PaymentServices
{
    public static void Build(GameOptions options)
    {
        new SceneObject("Payment Configuration").Add(PaymentConfigFile.Load(options.PaymentConfig));
        new SceneObject("Game Server Client").Add<HttpManager>();
        new SceneObject("Payment Centre Client").Add<PayCenterHttpManager>();
        BuildWaitingOverlay();
        DepositScreen.Build();
        CardScreen.Build();
        WebPageScreen.Build();
    }

    private static void BuildWaitingOverlay()
    {
        var screen = Theme.Screen("Waiting", DrawOrder.Waiting);
        // The spinner and the text hang under the dimmer, not beside it, so they follow that node
        // when it is shown or hidden.
        var content = screen.Dimmer("CellTemp").SceneObject.Node("Content");
        content.Spinner();
        content.Caption("Text", "", 52, wraps: true).At(0, -240, 800, 160);
        screen.Add<WaittingUI>();
    }
}
