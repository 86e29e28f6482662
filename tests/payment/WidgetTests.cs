/*
 * Drives the waiting overlay, the payment requests that raise it and the password buttons in a
 * headless game. The overlay is opened and closed through WaittingUI by key, so the tests check
 * which key and which parent a request gives it as well as what the player sees and can tap.
 */
using Hollowcrest.Scenes;
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>The overlays and password fields of the payment screens.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void An_overlay_takes_the_taps_shows_its_description_and_is_used_again() => FreshGame.Run(game =>
    {
        var (waiting, play) = (WaittingUI.Required, game.Find("Controls/Play"));
        game.Until(() => game.Pointer.CanReach(play));
        waiting.Show("Key", null, "");
        var overlay = game.Find("Waitting_Waiting");
        var spinner = overlay.FindInChildren<ImageSpiner>().Single().Transform;
        game.Wait(0.5f);

        Assert.False(game.Pointer.CanReach(play));
        Assert.False(overlay.Transform.At("Content/Text").IsActive);
        // Adding 360 before the remainder turns a negative angle into its positive twin: -100
        // gives 260. The tolerance allows for the frames not ending exactly at the half second.
        Assert.Equal(260, (spinner.LocalEulerAngles.Z + 360) % 360, tolerance: 4);

        waiting.Hide("Never shown");
        waiting.Hide("Key");
        Assert.True(game.Pointer.CanReach(play));

        waiting.Show("Key", null, "Asking the bank");
        game.Wait(0.5f);
        Assert.Same(overlay, game.Find("Waitting_Waiting"));
        Assert.Contains("Asking the bank", game.VisibleText());
    });

    [Fact]
    public void A_request_chooses_the_key_and_the_parent_of_its_overlay() => ScriptedServer.Run((game, _) =>
    {
        var (waiting, form) = (WaittingUI.Required, Theme.Screen("Test Form", DrawOrder.Payment));
        new ChargeMallRequest(null).Post();
        Assert.False(waiting.HasOpenedUI());

        new LaunchPaypalRequest(null) { waitName = "Shop" }.Post();
        // The request puts "PayC_" before its waitName, so hiding plain "Shop" must leave the
        // overlay open.
        waiting.Hide("Shop");
        Assert.True(waiting.HasOpenedUI());
        waiting.Hide("PayC_Shop");
        Assert.False(waiting.HasOpenedUI());

        new ChargeChannelRequest(null) { waitName = "Shop", waitParentEx = form.Transform }.Post();
        Assert.True(game.Find("Test Form/Waitting_Test Form").IsActive);
        game.AwaitReplies();
        Assert.False(waiting.HasOpenedUI());
    });

    [Fact]
    public void A_password_is_revealed_and_masked_again_by_its_buttons() => Services.Run(game =>
    {
        var field = Theme.Screen("Form", 0).InputField("Password", "", 600).At(0, 0, 600, 110);
        foreach (var name in new[] { "OnHidePSW", "OnShowPSW" })
            field.SceneObject.PictureButton(name, "ui/disc").At(240, 0, 80, 80);
        (field.Content, field.Text) = (InputContent.Password, "nettle");
        _ = new PasswordShower(field.Transform);

        game.Pointer.Tap("OnShowPSW");
        Assert.Contains("nettle", game.VisibleText());
        game.Pointer.Tap("OnHidePSW");
        Assert.DoesNotContain("nettle", game.VisibleText());
        // Both buttons lie on the same spot, so the reveal button can be reached only once the
        // mask button no longer covers it.
        Assert.True(game.Pointer.CanReach(game.Find("OnShowPSW")));
    });
}
