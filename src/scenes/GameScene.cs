/*
 * Sets up the play scene: camera, payment services, then one holder object that carries the game's
 * controllers. Pages builds the screens on a shared canvas, and GameController receives the
 * resulting UIController. The settings, databases and canvases are made here and handed to the
 * controllers as they are added.
 */
using Orvane;
using Orvane.Map;

namespace Hollowcrest.Scenes;

/// <summary>The second scene, in which the whole game is played.</summary>
public static class GameScene
{
    public static void Build(GameOptions options)
    {
        Theme.Camera();
        PaymentServices.Build(options);

        // One database serves both the game page and PUController, so the buttons and the logic
        // work on the same power-ups.
        var powerUps = PowerUpKit.Database();
        var holder = new SceneObject("Scripts Holder");
        holder.Add<PoolManager>();
        holder.Add(new GameController { uiController = Pages(powerUps, options) });
        holder.Add(new ParticlesController { particles = [.. PlayPieces.Particles()] });
        holder.Add<FloatingTextController>();
        holder.Add(new CurrenciesController { currenciesDatabase = Coins.Database() });
        holder.Add(new LivesManager { data = Assets.Json<LivesData>("tuning/lives") });
        holder.Add(new MapBehavior { data = LevelMap.Data(), lightTransform = new SceneObject("Light").Transform });
        holder.Add(new PUController { database = powerUps });
        holder.Add(new TutorialController { tutorialCanvasController = TutorialCanvas.Build() });
        holder.AddGameplay(new GameShell());
    }

    private static UIController Pages(PUDatabase powerUps, GameOptions options)
    {
        var canvas = Theme.Screen("Pages", DrawOrder.LevelLabel);
        // Kept in a local because UIController needs the same page twice, in the list and as
        // gamePage. A second Build call would give it two different pages.
        var gamePage = GameScreen.Build(canvas, canvas.LevelLabel(), powerUps, options);
        return canvas.Add(new UIController
        {
            pages =
            [
                MenuScreen.Build(canvas),
                gamePage,
                WonScreen.Build(canvas),
                LostScreen.Build(canvas),
                StoreScreen.Build(canvas),
            ],
            gamePage = gamePage,
            currencyCloud = Coins.RewardCloud(),
        });
    }
}
