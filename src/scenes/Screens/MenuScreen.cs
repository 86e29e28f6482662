/*
 * Builds the main menu over the map: a shade, a node of controls, and the pop-ups for starting a
 * level and adding lives. The pop-ups are made before the UIMainMenu, which is given both, and the
 * play button is hooked up last because its handler is a method of that UIMainMenu. The level
 * pop-up wires its own buttons to its own behaviour.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The page over the map. The top right corner, and the edge below it, belong to the settings.</summary>
public static class MenuScreen
{
    public static UIMainMenu Build(SceneObject canvas)
    {
        var page = canvas.Page("Main Menu", DrawOrder.MainMenu);
        Shade(page);
        // The controls get a node of their own ahead of the pop-ups, so that whatever is added to
        // it further down still comes before the pop-ups in the page's order.
        var controls = page.Node("Controls");
        var levelPopUp = LevelPopUp(page);
        var addLives = AddLivesPopUp.Build(page);

        SettingsPanels.ForMenu(controls);
        var coins = controls.CoinCounter(240);
        var play = controls.TextButton("Play", "PLAY", ButtonStyle.Go, 80).At(0, 125, 480, 170, Anchor.Bottom);
        var menu = page.Add(new UIMainMenu
        {
            tapToPlayRect = play.RectNode,
            levelPopUp = levelPopUp,
            coinsLabelScalable = coins.SceneObject.Scalable(),
            coinsPanel = coins,
            storeButton = EdgeButton(controls, "Store", "icons/store", "STORE", 140),
            noAdsButton = EdgeButton(controls, "No Ads", "icons/no_ads", "NO ADS", 380),
            addLivesPanel = addLives,
            indicator = controls.LivesCounter(-86, addLives),
        });
        play.Clicked += menu.PlayButton;
        return menu;
    }

    /// <summary>Dusk over the top of the map, which the counters stand out from.</summary>
    private static void Shade(SceneObject page) =>
        page.Node("Shade").AsLayer(DrawOrder.Map + 2).At(0, -150, 1100, 320, Anchor.Top)
            .Add(new Image { Sprite = Assets.Sprite("map/shade"), Stretches = true });

    /// <summary>
    /// The height is that of the button's centre above the bottom edge: 140 and 380 leave a gap of
    /// 50 between two buttons 190 high. The hiding curve is the showing one turned round: showing
    /// overshoots to 1.06 at 0.65 and settles at 1, hiding first backs off to -0.06 at 0.35. Change
    /// one and the other needs the matching change.
    /// </summary>
    private static UIMainMenuButton EdgeButton(SceneObject parent, string name, string icon, string text, float y)
    {
        var button = parent.PictureButton(name, "ui/round_buy").At(-125, y, 190, 190, Anchor.BottomRight);
        button.Face.Picture("Icon", icon).At(0, 16, 140, 140);
        button.Face.Caption("Text", text, 44).At(0, 16, 220, 60, Anchor.Bottom);
        return new()
        {
            rect = button.RectNode,
            button = button,
            showStoreAdButtonsCurve = new((0, 0), (0.65f, 1.06f), (1, 1)),
            hideStoreAdButtonsCurve = new((0, 0), (0.35f, -0.06f), (1, 1)),
            showHideDuration = 0.35f,
        };
    }

    private static UILevelPopUp LevelPopUp(SceneObject page)
    {
        // The title is left empty here, as the level's text goes into the ribbon later, through
        // the label found below.
        var (popUp, panel) = page.PopUp("Level Pop-up", "", 880, 940);
        var showcase = panel.Showcase(top: 120, height: 400);

        // The rule in a picture. A mere row of ingredients would be taken for this level's recipe.
        showcase.Rays(0, 380, Color.White).At(165, 0, 380, 380);
        // The two small bubbles and the large one start at different phases, so they don't bob in
        // step.
        Bubble(showcase, "clover_3", Palette.Go, new(-235, 78), 165, phase: 0.3f);
        Bubble(showcase, "clover_3", Palette.Go, new(-175, -82), 165, phase: 0.45f);
        showcase.Picture("Arrow", "icons/play").At(-32, 0, 92, 92);
        Bubble(showcase, "clover_4", Palette.Go, new(165, 0), 270, phase: 0);
        panel.Writing("Hint", "Merge matching bubbles\nto brew the recipe!", 50).At(0, 335, 700, 130, Anchor.Bottom);

        // The label is found by its path inside the panel, so renaming the ribbon or its text
        // there breaks this lookup.
        var level = popUp.Add(new UILevelPopUp { levelText = panel.Transform.At("Ribbon/Text").Get<Label>() });
        panel.LifeButton("Play", "PLAY").At(0, 165, 520, 160, Anchor.Bottom).Clicked += level.PlayButton;
        panel.CloseButton().Clicked += level.ClosePanel;
        return level;
    }

    /// <summary>
    /// Only the body takes the colour; the icon and the gloss keep their own. Both are children of
    /// the body and fill it, so they follow its size and bob along with it.
    /// </summary>
    private static void Bubble(SceneObject parent, string icon, Color color, Vector2 place, float size, float phase)
    {
        var bubble = parent.Picture("Bubble", "bubble/body").At(place.X, place.Y, size, size).Tinted(color).SceneObject;
        bubble.Picture("Icon", $"branches/{icon}").Fill();
        bubble.Picture("Gloss", "bubble/gloss").Fill();
        bubble.Bobbing(10, 2.6f, phase);
    }
}
