/*
 * Drives the interface's clickable widgets with a scripted pointer and checks what they report and
 * how they look on the way. A test builds its widget inside a FreshGame run, subscribes to its
 * event or reads its position, and then alternates orders with game.Wait, which lets animations
 * advance. The order matters: several checks stand between an input and the following wait, to
 * tell what happens at once from what happens when an animation ends.
 */
using System.Runtime.CompilerServices;
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The animated buttons, toggles and click zones of the interface.</summary>
public sealed class ButtonKitTests
{
    /// <summary>
    /// The dip is the button's scale while it is held down: 0.9 for a live button, and still 1 for
    /// a disabled one, which must not react at all. The last number counts the clicks after
    /// release.
    /// </summary>
    [Theory]
    [InlineData("on it", 0.9f, 1)]
    [InlineData("on something else", 0.9f, 0)]
    [InlineData("while disabled", 1, 0)]
    public void A_button_clicks_once_it_is_back_up(string release, float dip, int expected) => FreshGame.RunCore(game =>
    {
        // Stopping the game's clock shows that the dip and the click do not depend on it: both
        // must still come during the waits below.
        Clock.Scale = 0;
        var screen = Theme.Screen("Screen", 0);
        screen.Dimmer();
        var face = screen.Node("Button").At(0, 0, 300, 300).Add<RaycastGraphics>();
        var button = face.SceneObject.Add(new UXButton { graphic = face });
        var clicks = 0;
        button.onClick += () => clicks++;
        button.Interactable = release != "while disabled";

        game.Pointer.Press(Vector2.Zero);
        game.Wait(0.1f);
        Assert.Equal(dip, face.Transform.LocalScale.X);

        game.Pointer.MoveTo(new(release == "on something else" ? 3 : 0, 0));
        game.Pointer.Release();
        // The release alone is no click yet. It is due during the next wait, by which time the
        // scale must be back at 1, so an earlier or doubled click would fail here or below.
        Assert.Equal(0, clicks);
        game.Wait(0.1f);
        Assert.Equal((expected, 1), (clicks, face.Transform.LocalScale.X));
    });

    /// <summary>
    /// Two widgets can share a hash code, which an object is given by the thread that first asks: a press that slides
    /// from one to the other must still be no click.
    /// </summary>
    [Fact]
    public void A_press_that_slides_onto_a_widget_with_the_same_hash_code_is_no_click() => FreshGame.RunCore(game =>
    {
        Clock.Scale = 0;
        var screen = Theme.Screen("Screen", 0);
        var (under, over) = TwoNodesOfOneHashCode(screen);
        under.Add<RaycastGraphics>();
        // The press has to land on the upper widget, so it goes last among its siblings. The slide
        // to 3 then leaves its 300-wide face for the other one. Code that told the pressed and the
        // released widget apart by hash code alone would take them for the same and count a click.
        over.Transform.MakeLastSibling();
        var face = over.At(0, 0, 300, 300).Add<RaycastGraphics>();
        var clicks = 0;
        over.Add(new UXButton { graphic = face }).onClick += () => clicks++;

        game.Pointer.Press(Vector2.Zero);
        game.Pointer.MoveTo(new(3, 0));
        game.Pointer.Release();
        game.Wait(0.1f);
        Assert.Equal(0, clicks);
    });

    [Fact]
    public void An_animated_button_triggers_its_animator_and_loses_no_quick_click() => FreshGame.RunCore(game =>
    {
        var node = Theme.Screen("Screen", 0).Node("Button");
        var animator = node.Add(new Animator
        {
            States = [new("Up", 1, _ => { }), new("Down", 1, _ => { })],
            Transitions = [new("Up", "Down", "PointerDown"), new("Down", "Up", "PointerUp")],
        });
        var clicks = 0;
        node.Add(new UXButtonAnimator { graphic = node.Add<RaycastGraphics>(), animator = animator })
            .onClick += () => clicks++;

        // The tap and the press follow each other with no wait between, so the second press
        // arrives before the first click has had time to play out. The animator must nevertheless
        // be in Down, and both releases must count in the end, which gives two clicks.
        game.Pointer.Tap(node);
        game.Pointer.Press(Vector2.Zero);
        Assert.Equal("Down", animator.Current!.Name);
        game.Pointer.Release();
        game.Wait(0.1f);
        Assert.Equal(("Up", 2), (animator.Current.Name, clicks));
    });

    [Fact]
    public void A_toggle_reports_at_once_and_changes_colour_when_its_knob_arrives() => FreshGame.RunCore(game =>
    {
        var node = Theme.Screen("Screen", 0).Node("Toggle").At(0, 0, 300, 100);
        node.Add<RaycastGraphics>();
        var knob = node.Node("Knob").At(0, 0, 100, 100).Add<Image>();
        var toggle = node.Add(new SmartToggle
        {
            movableElement = knob.RectNode,
            enableText = node.Writing("On", "On", 40),
            disableText = node.Writing("Off", "Off", 40),
            activeOnTextColor = Color.White,
            activeOffTextColor = Color.Black,
            disabledTextColor = Color.Clear,
        });
        var told = new List<bool>();
        toggle.OnStateChanged += told.Add;

        // The tap turns the toggle on and reports true. The two calls after it ask for the state
        // it already has, so they must add nothing to the list. The knob is still black because
        // its colour waits for the end of the slide.
        game.Pointer.Tap(toggle);
        toggle.SetState(true);
        toggle.SetStateImmediately(true);
        Assert.Equal([true], told);
        Assert.Equal(Color.Black, knob.Color);
        game.Wait(0.2f);
        // A knob 100 wide in a toggle 300 wide can move its middle by (300 - 100) / 2 = 100 to
        // either side, hence 100 here and -100 below.
        Assert.Equal((100, Color.White, Color.Clear), Look());

        // Two toggles in a row bring the state back to on with slides just begun. The immediate
        // call must win over them: after the wait, no leftover slide may have pulled the knob or
        // the colours back.
        toggle.Toggle();
        toggle.Toggle();
        toggle.SetStateImmediately(false);
        game.Wait(0.2f);
        Assert.Equal((-100, Color.Black, Color.Black), Look());

        (float, Color, Color) Look() => (knob.RectNode.AnchoredPosition.X, knob.Color, toggle.disableText.Color);
    });

    [Fact]
    public void A_click_zone_covers_the_screen_from_its_opening_to_a_click() => FreshGame.RunEngine(game =>
    {
        var node = Theme.Screen("Screen", 0).Dimmer().SceneObject;
        var told = new List<bool>();
        node.Add<ClickZone>().OnZoneClick = told.Add;
        Assert.False(game.Pointer.CanReach(node));

        // Opening twice must report true once. The tap then closes the zone and reports false, so
        // the Close that follows finds it closed and must stay silent.
        ClickZone.Open();
        ClickZone.Open();
        game.Pointer.Tap(node);
        Assert.False(game.Pointer.CanReach(node));
        ClickZone.Close();
        Assert.Equal([true, false], told);
    });

    [Fact]
    public void A_menu_button_finishes_its_slide_before_it_takes_another_order() => FreshGame.RunCore(game =>
    {
        var node = SceneObject.Ui("Button").At(400, 70, 100, 100);
        var even = new Curve((0, 0), (1, 1));
        var button = new UIMainMenuButton
        {
            rect = node.RectNode,
            button = node.Add<Button>(),
            showStoreAdButtonsCurve = even,
            hideStoreAdButtonsCurve = even,
            showHideDuration = 1,
        };
        button.Init(800);

        button.Show();
        game.Wait(0.5f);
        // With straight curves and a duration of one second, half a second puts the button halfway
        // between 400 and 800, which is 600. Hide is therefore called in the middle of a slide.
        Near.Equal(new(600, 70), node.RectNode.AnchoredPosition, 0.1f);
        button.Hide(immediately: true);
        // Together the waits make 1.1 seconds, just past the end of the one-second slide, so the
        // position read next is a final one.
        game.Wait(0.6f);
        Assert.Equal(new(400, 70), node.RectNode.AnchoredPosition);
    });

    // Hash codes have fewer bits than an int, so a few thousand objects hold a pair that share one.
    private static (SceneObject Under, SceneObject Over) TwoNodesOfOneHashCode(SceneObject screen)
    {
        Dictionary<int, SceneObject> byHashCode = [];
        while (true)
        {
            var node = screen.Node("Widget");
            // TryAdd refuses a hash code that is already taken, and the node stored under it is
            // then the partner of the new one. RuntimeHelpers gives the identity hash code even if
            // the class overrides GetHashCode. The nodes that found no partner stay on the screen,
            // but without graphics.
            if (!byHashCode.TryAdd(RuntimeHelpers.GetHashCode(node), node))
                return (byHashCode[RuntimeHelpers.GetHashCode(node)], node);
        }
    }
}
