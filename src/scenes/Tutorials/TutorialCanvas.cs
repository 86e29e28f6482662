using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>What the tutorials draw over the game page: a dimming layer, and the pointing hand.</summary>
public static class TutorialCanvas
{
    public static TutorialCanvasController Build()
    {
        var canvas = Theme.Screen("Tutorial", DrawOrder.Tutorial);
        return canvas.Add(new TutorialCanvasController
        {
            fadeCanvasGroup = canvas.Dimmer().SceneObject.Hidden().Add<CanvasGroup>(),
            pointerAnimator = TutorialPointer.Build(canvas),
        });
    }
}
