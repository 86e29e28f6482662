/*
 * Drives the settings column of the menu and the level through a headless game, and checks which
 * buttons are active rather than how they look. Each test gets its own run from FreshGame, taps
 * the gear and the buttons by path, then reads the panel through Unfolded. Taps that must land
 * during an animation use Pointer.Tap or Hammer, and AwaitPages or Wait decides how far the
 * animation has come before the next check.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The settings panels of the menu and of the level.</summary>
public sealed class SettingsTests
{
    private const string Menu = "Controls/Settings";
    private const string InGame = "Game Page/Settings";

    [Theory]
    [InlineData("slide")]
    [InlineData("fade")]
    [InlineData("scale")]
    public void The_column_unfolds_in_order_without_gaps_and_folds_in_reverse(string kind) => FreshGame.Run(game =>
    {
        var panel = game.Find(Menu).Get<SettingsPanel>();
        panel.settingsAnimation = kind switch
        {
            "slide" => new SettingsPositionAnimation { elementDelay = 0.1f, elementMovementDuration = 0.2f, offsetPosition = 200 },
            "fade" => new SettingsFadeAnimation { elementDelay = 0.1f, elementFadeDuration = 0.2f },
            _ => new SettingsScaleAnimation { elementDelay = 0.1f, elementMovementDuration = 0.2f },
        };
        panel.InitAnimation();

        game.Hammer($"{Menu}/Gear", taps: 2);
        // The second tap lands while the column is still unfolding and must not fold it again.
        // Just one button is out by now, and all three are after the wait.
        Assert.Equal(["Sound"], Unfolded(panel));
        game.AwaitPages();
        Assert.Equal(["Sound", "Vibration", "Mail"], Unfolded(panel));
        var mail = game.Find($"{Menu}/Mail");
        // Mail is third among the shown buttons, so it stands two spacings below the panel's own
        // place; a slot kept for a hidden button would push it lower.
        Assert.Equal(new(panel.xPanelPosition, panel.yPanelPosition - 2 * panel.elementSpace), mail.RectNode.AnchoredPosition);
        // Full size and full alpha are checked for all three kinds; without a CanvasGroup the
        // alpha counts as 1.
        Assert.Equal((Vector3.One, 1), (mail.Transform.LocalScale, mail.Find<CanvasGroup>()?.Alpha ?? 1));

        game.Pointer.Tap($"{Menu}/Gear");
        // Folding starts with the last button. Mail ends at 0.2 s, Vibration starts at 0.1 s and
        // ends at 0.3 s, so at 0.28 s only Mail is gone.
        game.Wait(0.28f);
        Assert.Equal(["Sound", "Vibration"], Unfolded(panel));
        game.AwaitPages();
        Assert.Empty(Unfolded(panel));
    });

    [Fact]
    public void A_page_that_hides_in_the_middle_of_an_unfold_comes_back_folded() => FreshGame.Run(game =>
    {
        var panel = game.Find(Menu).Get<SettingsPanel>();
        // The longer delay keeps the unfold running when the store page replaces the menu.
        panel.settingsAnimation.elementDelay = 0.3f;
        game.Pointer.Tap($"{Menu}/Gear");
        game.Choose("Controls/Store");
        game.Choose("Store Page/Close");
        Assert.Empty(Unfolded(panel));

        game.Choose($"{Menu}/Gear");
        // A panel that still took itself for unfolded would fold on this tap instead.
        Assert.Equal(3, Unfolded(panel).Length);
    });

    [Fact]
    public void The_toggles_of_both_panels_follow_one_another() => FreshGame.Run(game =>
    {
        // Neither 0 nor 1, to show that the toggle mutes to 0 and later returns to 1, not to 0.4.
        AudioController.SetVolume(0.4f);
        game.Choose($"{Menu}/Gear");
        game.Choose($"{Menu}/Sound");
        game.Choose($"{Menu}/Vibration");
        Assert.Equal((0, false), (AudioController.GetVolume(), AudioController.IsVibrationEnabled()));

        game.StartLevel(1);
        game.Choose($"{InGame}/Gear");
        Assert.Equal(("sound_off", "vibration_off"), IconsOf(InGame));
        game.Choose($"{InGame}/Sound");
        Assert.Equal(1, AudioController.GetVolume());

        game.Choose($"{InGame}/Exit");
        game.Choose("Exit Pop-up/Panel/Quit");
        game.Choose($"{Menu}/Gear");
        Assert.Equal(("sound_on", "vibration_off"), IconsOf(Menu));

        (string, string) IconsOf(string panel) => (IconOf($"{panel}/Sound"), IconOf($"{panel}/Vibration"));

        string IconOf(string button) => game.Find($"{button}/Face/Icon").Get<Image>().Sprite!.Name;
    });

    [Fact]
    public void The_link_and_the_mail_leave_the_game_and_a_missing_button_is_passed_over() => FreshGame.Run(game =>
    {
        var panel = game.Find(Menu).Get<SettingsPanel>();
        var link = game.Find($"{Menu}/Link").Get<SettingsLinkButton>();
        (link.isActive, link.url) = (true, "https://example.com/hollow");
        // Unfolded would throw on this missing button, so the test looks at the opened addresses
        // instead.
        panel.settingsButtonsInfo[0].settingsButton = null;
        panel.InitPositions();
        Assert.Contains("[Settings Panel]: Button reference is missing!", game.Log.Lines);

        game.Choose($"{Menu}/Gear");
        game.Choose($"{Menu}/Link");
        game.Choose($"{Menu}/Mail");
        Assert.Equal(["https", "mailto"], game.Device.OpenedUrls.Select(url => url.Scheme));
    });

    /// <summary>
    /// Names come in the order of settingsButtonsInfo, not in the order of appearing; the order of
    /// unfolding shows only in snapshots taken at different times.
    /// </summary>
    private static string[] Unfolded(SettingsPanel panel) =>
    [
        .. panel.settingsButtonsInfo.Select(info => info.settingsButton!.SceneObject)
            .Where(button => button.IsActive).Select(button => button.Name),
    ];
}
