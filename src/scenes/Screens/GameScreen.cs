/*
 * Builds the game page and gathers its parts into one UIGame, which keeps the handles it needs to
 * drive them. Build makes the page, then the developer tray, then the rest inside the UIGame's
 * initializer, where small helpers each make one piece and return its label, node or object. The
 * level label and the power-up data come from the caller, and the finished UIGame goes back to it.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>
/// The page around a level. Its displays keep to the band above the field, whose right end belongs to the settings;
/// the band below the field belongs to the power-ups.
/// </summary>
public static class GameScreen
{
    public static UIGame Build(SceneObject canvas, Label levelLabel, PUDatabase powerUps, GameOptions options)
    {
        var page = canvas.Page("Game Page", DrawOrder.GamePage);
        // The tray is built whatever the options say, since the UIGame is given it either way; the
        // option only decides whether it gets its buttons and tab.
        var (devOverlay, levelInput) = DevOverlay.Build(page);
        // The whole initializer runs before Add does, so the UIGame joins the page with these
        // fields already set.
        var game = page.Add(new UIGame
        {
            levelText = levelLabel,
            movesLeft = Moves(page),
            requirementsParent = Targets(page),
            comboText = page.Caption("Combo", "", 120).At(0, 420, 600, 160).Tinted(Palette.Coin.Faded(0)),
            powerUpsUIController = PowerUpBar.Build(page, powerUps),
            flyingObjects = new()
            {
                containerTransform = page.Node("Flying Icons").Transform,
                defaultCase = new() { template = FlyingIcon() },
            },
            inGameSettings = SettingsPanels.ForGame(page),
            exitPopUp = ExitPopUp(page),
            devOverlay = devOverlay,
            levelInputDev = levelInput,
        });
        page.Add<UITouchHandler>();
        if (options.ShowsDevOverlay)
            DevOverlay.Connect(game);
        return game;
    }

    /// <summary>
    /// The icon is centred 70 from the left and 92 wide, so it ends at 116, which is the caption's
    /// left inset. Change them together.
    /// </summary>
    private static Label Moves(SceneObject page)
    {
        var moves = page.Picture("Moves", "ui/panel_night").At(152, -186, 264, 124, Anchor.TopLeft).SceneObject;
        moves.Picture("Icon", "icons/moves").At(70, 2, 92, 92, Anchor.Left);
        return moves.Caption("Text", "", 80).Fill(new(116, 8, 20, 10));
    }

    /// <summary>
    /// The row starts empty; the layout spaces whatever is later put into it.
    /// </summary>
    private static RectNode Targets(SceneObject page) =>
        page.Node("Targets").At(72, -139, 636, 224, Anchor.Top).Add(new StackLayout { Spacing = 4 }).RectNode;

    private static SceneObject FlyingIcon()
    {
        var flying = Template.CreateUi("Flying Icon").At(0, 0, 190, 190);
        flying.Picture("Glow", "fx/glow").At(0, 0, 330, 330).Tinted(Palette.Coin.Faded(0.8f));
        // Both bounce curves start and end at 0.7, so the icon leaves a bounce at the scale it
        // came with; at 0.4 it is at its widest and flattest, 0.85 by 0.6. The scale curve dips to
        // -0.35 before it climbs to 1.
        flying.Add(new DefaultFlyingObjectBehavior
        {
            iconImage = flying.Node("Icon").Add<Image>(),
            juicyBounce = new()
            {
                bounceDuration = 0.3f,
                bounceScaleX = new((0, 0.7f), (0.4f, 0.85f), (1, 0.7f)),
                bounceScaleY = new((0, 0.7f), (0.4f, 0.6f), (1, 0.7f)),
            },
            scaleCurve = new((0, 0), (0.25f, -0.35f), (1, 1)),
        });
        return flying;
    }

    /// <summary>
    /// Returns the pop-up's own object, which PopUp leaves hidden, and not the behaviour added to
    /// it, since that object is what the UIGame holds.
    /// </summary>
    private static SceneObject ExitPopUp(SceneObject page)
    {
        var (popUp, panel) = page.PopUp("Exit Pop-up", "QUIT LEVEL?", 880, 900);
        panel.Showcase(top: 120, height: 360).Picture("Heart", "icons/heart_broken").SceneObject.Bobbing(8, 2.2f);
        panel.Writing("Hint", "Your progress in this\nlevel will be lost.", 50).At(0, 330, 700, 130, Anchor.Bottom);
        popUp.AsLayer(DrawOrder.GamePopUps).Add(new UILevelQuitPopUp
        {
            confirmButton = panel.TextButton("Quit", "QUIT", ButtonStyle.Close).At(-185, 160, 350, 150, Anchor.Bottom),
            closeBigButton = panel.TextButton("Stay", "STAY", ButtonStyle.Go).At(185, 160, 350, 150, Anchor.Bottom),
            closeSmallButton = panel.CloseButton(),
        });
        return popUp;
    }
}
