/*
 * Builds the first scene: a camera, an Initialiser object with the start-up modules, and the
 * loading picture with its text. The modules receive their settings and canvases ready-made, so
 * the tuning files are read while the scene is being built. TweenModule is public, so the same
 * easing set-up can be had outside this scene.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The first scene: the start-up modules and the loading screen.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        Theme.Camera();
        BuildInitialiser();
        BuildLoadingScreen();
    }

    public static TweenInitModule TweenModule() =>
        new() { easingSettings = Assets.Json<EasingSettings>("tuning/easings") };

    private static void BuildInitialiser()
    {
        var initialiser = new SceneObject("Initialiser");
        // The canvas is a child of the initialiser, so it belongs to that object and not to the
        // loading screen, which has a separate draw order.
        var systemCanvas = SceneObject.Ui("System Canvas", initialiser.Transform).AsScreen(DrawOrder.Messages);
        initialiser.Add(new Initialiser
        {
            systemCanvas = systemCanvas.Get<Canvas>(),
            initSettings = new()
            {
                initModules =
                [
                    TweenModule(),
                    new PrefsInitModule { prefsSettings = Assets.Json<PrefsSettings>("tuning/preferences") },
                    new AudioControllerInitModule { audioSettings = Assets.Json<AudioSettings>("tuning/audio") },
                    new FloatingMessageInitModule { canvas = MessageCanvas.Build() },
                    new IAPManagerInitModule { canvas = StoreOverlay.Build() },
                    new ControlInitModule(),
                    new AdsManagerInitModule(),
                ],
            },
        });
    }

    private static void BuildLoadingScreen()
    {
        var screen = Theme.Screen("Loading Screen", DrawOrder.Loading);
        var background = screen.Picture("Background", "title/loading").Fill();
        // Lets the full-screen picture take the presses, so they do not reach what lies beneath
        // it.
        background.CatchesPointer = true;
        screen.Add(new LoadingGraphics
        {
            backgroundImage = background,
            loadingText = screen.Caption("Text", "Loading..", 64).At(0, 190, 700, 100, Anchor.Bottom),
        });
    }
}
