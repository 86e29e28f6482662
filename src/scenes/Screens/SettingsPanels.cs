/*
 * Builds the settings gear and its entries, once for the menu and once for the game page. Both
 * methods go the same way: make the entries, make the gear, then add a panel that is given the
 * entries in their listed order and whose SettingsButton method answers the gear. Entry makes each
 * button hidden and in the gear's own place, and ties its clicks to its behaviour; the panel gets
 * the column's start and step to lay them out by.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The gears of the menu and of the game page, each in the top right corner with its column below it.</summary>
public static class SettingsPanels
{
    private const float ColumnX = -76;
    private const float Side = 124;
    /// <summary>
    /// The distance between the centres of neighbouring buttons, which leaves a gap of 16 between
    /// sides of 124. The column starts one step below the gear, at -76 - 140 = -216.
    /// </summary>
    private const float Spacing = 140;

    public static void ForMenu(SceneObject page)
    {
        var settings = page.Node("Settings");
        // An empty link makes its entry inactive, through isActive below.
        var url = Assets.Json<Options>("tuning/settings").Link;
        SettingsButtonBase[] buttons =
        [
            Sound(settings),
            Vibration(settings),
            Entry(settings, "Link", "icons/link", _ => new SettingsLinkButton { url = url, isActive = url != "" }),
            Entry(settings, "No Ads", "icons/no_ads", _ => new SettingsNoAdsButton(), ButtonStyle.Buy),
            Entry(settings, "Mail", "icons/mail", _ => new SettingsRestoreButton()),
        ];

        // The gear is made after the entries because they share its place: coming later among the
        // children, it lies over them.
        var gear = Gear(settings);
        gear.Clicked += settings.Add(new SettingsPanel
        {
            mainRect = gear.SceneObject.Scalable(),
            xPanelPosition = ColumnX,
            yPanelPosition = ScreenPieces.TopRow - Spacing,
            elementSpace = Spacing,
            settingsAnimation = new SettingsScaleAnimation { elementDelay = 0.04f, elementMovementDuration = 0.22f },
            settingsButtonsInfo = [.. buttons.Select(button => new SettingsPanel.SettingsButtonInfo { settingsButton = button })],
        }).SettingsButton;
    }

    /// <summary>
    /// Returns the panel, unlike ForMenu, because the game page's UIGame keeps a reference to it.
    /// </summary>
    public static InGameSettingsPanel ForGame(SceneObject page)
    {
        var settings = page.Node("Settings");
        SettingsButtonBase[] buttons =
        [
            Sound(settings),
            Vibration(settings),
            Entry(settings, "Exit", "icons/home", _ => new InGameSettingsExitButton(), ButtonStyle.Close),
        ];

        var gear = Gear(settings);
        var panel = settings.Add(new InGameSettingsPanel
        {
            mainRect = gear.SceneObject.Scalable(),
            xPanelPosition = ColumnX,
            yPanelPosition = ScreenPieces.TopRow - Spacing,
            elementSpace = Spacing,
            elementDelay = 0.04f,
            elementMovementDuration = 0.25f,
            offsetPosition = 180,
            settingsButtonsInfo = [.. buttons.Select(button => new SettingsButtonInfo { settingsButton = button })],
        });
        gear.Clicked += panel.SettingsButton;
        return panel;
    }

    private static Button Gear(SceneObject settings) => Round(settings, "Gear", "icons/gear", ButtonStyle.Neutral);

    /// <summary>
    /// The sprite that the button was built with becomes the active one, so Entry must be given the
    /// "on" icon here; only the "off" sprite is loaded separately. Vibration works the same way.
    /// </summary>
    private static SettingsButtonBase Sound(SceneObject settings) =>
        Entry(settings, "Sound", "icons/sound_on", icon => new SettingsSoundToggleButton
        {
            imageRef = icon,
            activeSprite = icon.Sprite!,
            disableSprite = Assets.Sprite("icons/sound_off"),
        });

    private static SettingsButtonBase Vibration(SceneObject settings) =>
        Entry(settings, "Vibration", "icons/vibration_on", icon => new SettingsVibrationToggleButton
        {
            imageRef = icon,
            activeSprite = icon.Sprite!,
            disableSprite = Assets.Sprite("icons/vibration_off"),
        });

    /// <summary>
    /// The behaviour comes as a function because some behaviours need the icon's Image, which
    /// exists only once the button has been made. Those that don't need it ignore the argument.
    /// </summary>
    private static SettingsButtonBase Entry(
        SceneObject settings, string name, string icon, Func<Image, SettingsButtonBase> behaviour,
        ButtonStyle style = ButtonStyle.Go)
    {
        var button = Round(settings, name, icon, style);
        // The icon is found by the name "Icon" within the button's face.
        var entry = button.SceneObject.Hidden().Add(behaviour(button.Face.Transform.At("Icon").Get<Image>()));
        button.Clicked += entry.OnClick;
        return entry;
    }

    /// <summary>
    /// The gear and the entries all start at this one spot, measured from the top right corner,
    /// hence the negative ColumnX.
    /// </summary>
    private static Button Round(SceneObject settings, string name, string icon, ButtonStyle style) =>
        settings.RoundButton(name, icon, style).At(ColumnX, ScreenPieces.TopRow, Side, Side, Anchor.TopRight);

    private sealed class Options
    {
        public required string Link { get; init; }
    }
}
