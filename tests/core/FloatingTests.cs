/*
 * Runs clouds, toasts and floating texts in a headless game and checks what they leave behind once
 * time has passed. Each test sets its controller up first, then spawns through static calls, moves
 * the game on with Wait, Step or Until, and reads the scene, the visible text or the played
 * sounds. CoinCloud prepares the cloud tests and hands back the two nodes between which the coins
 * fly. The waits are chosen to fall before or after a known moment, so changing a duration means
 * changing them too.
 */
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>What flies or floats over the game: clouds of icons, toasts and floating texts.</summary>
public sealed class FloatingTests
{
    [Fact]
    public void A_cloud_flies_into_its_counter_while_time_stands_still() => Services.Run(game =>
    {
        var (start, counter) = CoinCloud();
        var hits = 0;
        // With the scale at zero, the flight can reach its counter only if it runs on unscaled
        // time.
        Clock.Scale = 0;
        FloatingCloud.SpawnCurrency("Coin", start, counter, 10, "+10", () => hits++);

        game.Wait(0.4f);
        Assert.Equal(["+10"], game.VisibleText());
        game.Until(() => FloatingCloud.ActiveClouds.Count == 0);
        game.Wait(0.3f);

        // Ten coins arrive, yet the callback belongs to the cloud as a whole and runs once.
        Assert.Equal(1, hits);
        // Ten arrivals play at pitches 0.90, 0.91 and so on up to 0.99, in that order. Rounding to
        // hundredths takes out the float error.
        Assert.Equal(Enumerable.Range(90, 10), game.Audio.Played.Select(voice => (int)MathF.Round(voice.Pitch * 100)));
        Assert.All(counter.Children, child => Assert.False(child.SceneObject.IsActive));
        Assert.Equal(Vector3.One, counter.LocalScale);
    });

    [Fact]
    public void A_second_flight_takes_the_elements_from_the_first() => Services.Run(game =>
    {
        var (start, counter) = CoinCloud();
        FloatingCloud.SpawnCurrency("Coin", start, counter, 10, "");
        game.Wait(1);
        FloatingCloud.SpawnCurrency("Coin", start, counter, 3, "");

        game.Wait(1);
        Assert.Equal(3, counter.Children.Count(child => child.SceneObject.IsActive));
        game.Wait(1);
        // The list covers the whole test, so three sounds mean that none of the first ten coins
        // was collected.
        Assert.Equal(3, game.Audio.Played.Count);

        FloatingCloud.Clear();
        game.Step();
        Assert.Empty(FloatingCloud.ActiveClouds);
        Assert.Empty(counter.Children);
    });

    [Fact]
    public void A_toast_stays_its_time_unless_it_is_tapped() => FreshGame.Run(game =>
    {
        FloatingMessage.ShowMessage("Hello", timeMultiplier: 2);
        var toast = Stage.FindAll<FloatingMessage>().Single();
        // With the multiplier at 2 the toast is still fully opaque after 2.9 s and has ended by
        // 4.1 s.
        game.Wait(2.9f);
        Assert.Equal(1, toast.windowCanvasGroup.Alpha);
        Assert.Contains("Hello", game.VisibleText());
        game.Wait(1.2f);
        Assert.False(toast.windowCanvasGroup.IsRunning);

        FloatingMessage.ShowMessage("Hello again, you");
        Assert.Contains("Hello again, you", game.VisibleText());
        // The tapped toast is the one found earlier, so this also relies on the second message
        // reusing it.
        game.Pointer.Tap(toast.floatingText);
        game.Wait(0.35f);
        Assert.False(toast.windowCanvasGroup.IsRunning);
    });

    [Fact]
    public void A_floating_text_that_was_called_back_starts_its_next_use_afresh() => Services.Run(game =>
    {
        var template = Template.CreateUi("Drift");
        var style = template.Add(new FloatingTextFollowBehaviour
        {
            floatingText = template.Add<Label>(),
            offset = Vector3.UnitY,
            time = 1,
            scaleTime = 0.1f,
        });
        new SceneObject("Texts")
            .Add(new FloatingTextController
            {
                floatingTextCases = [new() { name = "Drift", floatingTextBehaviour = style }],
            })
            .Inititalise();
        Assert.Null(FloatingTextController.SpawnFloatingText("Other", "", Vector3.Zero, Quaternion.Identity));

        FloatingTextController.SpawnFloatingText("Drift", "first", Vector3.Zero, Quaternion.Identity);
        // The first use is broken off at 0.8 s of its 1 s. A timer carried over would stand at 1.3
        // s when the second use is checked, and the text would no longer be running.
        game.Wait(0.8f);
        FloatingTextController.Unload();
        var text = FloatingTextController.SpawnFloatingText("Drift", "second", Vector3.UnitX, Quaternion.Identity, 2)!;

        game.Wait(0.5f);
        Assert.Equal((true, "second", 2f), (text.IsRunning, text.floatingText.Text, text.Transform.LocalScale.X));
        game.Until(() => !text.IsRunning);
        // The end is the spawn point (1, 0, 0) plus the offset (0, 1, 0); the scale of 2 does not
        // stretch the offset.
        Assert.Equal(new Vector3(1, 1, 0), text.Transform.Position);
    });

    private static (RectNode Start, RectNode Counter) CoinCloud()
    {
        var screen = Theme.Screen("Screen", 0);
        // Leaving the first clip out keeps other sounds from the list, so that the tests can count
        // one per collected coin.
        var coin = new FloatingCloudSettings("Coin", Assets.Sprite("icons/coin"), new(80))
            .SetAudio(null, Assets.Clip("coin_collect"));
        var label = screen.Caption("Amount", "", 60).At(0, 0, 300, 100);
        new FloatingCloud { floatingCloudCases = [new(coin)], floatingText = label }.Initialise();
        return (screen.Node("Start").RectNode, screen.Node("Counter").At(300, 800, 100, 100).RectNode);
    }
}
