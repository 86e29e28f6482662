/*
 * Drives the engine through FreshGame.RunEngine with small screens built in code, and checks
 * pointer clicks, stacked placement and label fitting. The click tests share CountClicks, which
 * puts a button on a screen and returns a function that reads the count so far. Input goes in
 * through InputQueue or game.Pointer, and the results are read after the frames have run.
 */
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>Clicks, layout and labels of the interface.</summary>
public sealed class UiTests
{
    [Fact]
    public void A_click_within_one_frame_is_not_lost() => FreshGame.RunEngine(game =>
    {
        var clicks = CountClicks(Theme.Screen("Screen", 0));

        // All nine events are queued before the first step, so reading just the last pointer state
        // would miss the clicks.
        for (var i = 0; i < 3; i++)
        {
            InputQueue.PointerPressed(new(540, 960));
            InputQueue.PointerReleased(new(540, 960));
            InputQueue.PointerMoved(Vector2.Zero);
        }

        game.Step(6);
        Assert.Equal(3, clicks());
    });

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("sliding off", 0)]
    [InlineData("losing the focus", 0)]
    [InlineData("a cover", 0)]
    [InlineData("input going off", 0)]
    [InlineData("a drag of what holds it", 0)]
    public void A_press_is_a_click_unless_interrupted(string between, int expected) => FreshGame.RunEngine(game =>
    {
        var screen = Theme.Screen("Screen", 0);
        var clicks = CountClicks(screen);
        if (between == "a drag of what holds it")
            screen.Add<Draggable>();

        game.Pointer.Press(Vector2.Zero);
        // A move of 0.5 stays on the button and still clicks, while 3 leaves it. The same 0.5 is
        // what becomes a drag when the screen is draggable.
        game.Pointer.MoveTo(new(between == "sliding off" ? 3 : 0.5f, 0));
        if (between == "losing the focus")
            game.SetFocus(false);
        if (between == "a cover")
            Theme.Screen("Pop-up", 1).Dimmer();
        screen.Get<InputRaycaster>().IsEnabled = between != "input going off";
        game.Pointer.Release();

        Assert.Equal(expected, clicks());
        // However the press ended, neither the pointer nor the button may stay held down.
        Assert.False(Pointer.IsHeld || game.Find("Button").Get<Button>().IsPressed);
    });

    [Fact]
    public void Anchors_and_stacks_place_nodes_alike_at_any_window_size() => FreshGame.RunEngine(game =>
    {
        game.Display.Size = new(450, 800);
        var bar = Theme.Screen("Screen", 0).Node("Bar").At(0, -100, 1000, 200, Anchor.Top);
        bar.Add(new StackLayout { Spacing = 20 });
        var left = bar.Node("Left").At(0, 0, 100, 50);
        bar.Node("Hidden").At(0, 0, 500, 50).Hidden();
        bar.Node("Right").At(0, 0, 200, 50);
        game.Step();

        // The visible nodes take 100 + 20 + 200 = 320 units, so the row starts at -160 and Left is
        // centred at -110. Hidden's 500 units don't count. The top edge is at 960, and 100 below
        // it is 860.
        var units = left.Transform.Position2D * Camera.UiUnitsPerWorldUnit;
        Assert.Equal(new Vector2(-110, 860), Vector2.Round(units));
    });

    [Fact]
    public void A_label_wraps_and_then_shrinks_to_stay_in_its_rectangle() => FreshGame.RunEngine(game =>
    {
        var label = Theme.Screen("Screen", 0).Writing("Text", "eye of newt", 50).At(0, 0, 200, 200);
        Assert.Equal(["eye of", "newt"], game.VisibleText());

        // One word has no space to wrap at, so the font must shrink. The lower bound of 180
        // catches shrinking too far.
        label.Text = "hollowcrest";
        var run = game.Draw().Commands[0].Text!.Value;
        Assert.InRange(game.Display.Width(run.Text) * run.FontSize, 180, 201);
    });

    private static Func<int> CountClicks(SceneObject screen)
    {
        var clicks = 0;
        var button = screen.Node("Button").At(0, 0, 300, 300);
        button.Add(new Image { CatchesPointer = true });
        button.Add<Button>().Clicked += () => clicks++;
        return () => clicks;
    }

    private sealed class Draggable : Component, IDragTarget
    {
        /// <summary>
        /// Empty on purpose of the test: having a drag target above the button is enough to take
        /// the press from it.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }
    }
}
