using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The template of the store's overlay for a message or a wait.</summary>
public static class StoreOverlay
{
    public static SceneObject Build()
    {
        var overlay = Template.CreateUi("Store Overlay").AsScreen(DrawOrder.Waiting);
        var panel = overlay.Dimmer("Loading").SceneObject.Hidden();
        panel.Picture("Spinner", "ui/spinner").SceneObject.Turning(1);
        var message = panel.Caption("Message", "", 52).At(0, -180, 900, 100);
        return overlay.Add(new IAPCanvas { loadingPanel = panel, messageText = message }).SceneObject;
    }
}
