using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The template of the toast: a dark plate a little above the bottom of the screen.</summary>
public static class MessageCanvas
{
    public static SceneObject Build()
    {
        var canvas = Template.CreateUi("Message Canvas").AsScreen(DrawOrder.Messages);
        var window = canvas.Node("Window").At(0, 420, 1080, 200, Anchor.Bottom).Hidden();
        canvas.Add(new FloatingMessage
        {
            windowRectNode = window.RectNode,
            windowCanvasGroup = window.Add<CanvasGroup>(),
            panelImage = window.Picture("Panel", "ui/panel_night"),
            floatingText = window.Caption("Text", "", 48, wraps: true).At(0, 0, 860, 60),
            panelPadding = new(110, 70),
        });
        return canvas;
    }
}
