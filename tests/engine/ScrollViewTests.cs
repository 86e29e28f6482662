/*
 * Drags a list and turns the wheel over it, then reads its Offset, which counts UI units from the
 * top. NewView puts 3000 units of content in a view 1000 tall, so the ends are at 0 and 2000.
 * Pointer moves are in world units, which Units converts.
 */
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>Scrolling a list by dragging and by the wheel, with buttons inside it.</summary>
public sealed class ScrollViewTests
{
    private const float Units = Camera.UiUnitsPerWorldUnit;

    [Fact]
    public void The_content_follows_a_drag_and_coasts_only_when_let_go_in_motion() => FreshGame.RunEngine(game =>
    {
        var view = NewView();

        game.Pointer.Press(Vector2.Zero);
        game.Pointer.MoveTo(new(0, 1));
        // Holding still for a second takes the motion out of the release, so the content stays
        // where it was dragged.
        game.Wait(1);
        game.Pointer.Release();
        game.Wait(1);
        Assert.Equal(Units, view.Offset, 0.5f);

        game.Pointer.Drag(Vector2.Zero, by: new(0, 1), frames: 10);
        game.Wait(3);
        // The two drags account for 2 units; the other 1 to 3 are coasting.
        Assert.InRange(view.Offset, 3 * Units, 5 * Units);
    });

    [Theory]
    [InlineData(0, -4)]
    [InlineData(2000, 4)]
    public void An_end_resists_and_springs_back(float end, float pull) => FreshGame.RunEngine(game =>
    {
        var view = NewView();
        view.Offset = end;

        game.Pointer.Drag(Vector2.Zero, by: new(0, pull));
        // Past an end the content moves a tenth to a half as far as the pointer.
        Assert.InRange((view.Offset - end) / (pull * Units), 0.1f, 0.5f);

        game.Wait(2);
        Assert.Equal(end, view.Offset, 0.5f);
    });

    [Fact]
    public void The_wheel_scrolls_as_far_as_the_ends() => FreshGame.RunEngine(game =>
    {
        var view = NewView();
        // One notch is 200 units, each row starts where the last ended, and 50 notches either way
        // stop at an end.
        foreach (var (notches, offset) in new[] { (-2, 400), (-50, 2000), (1, 1800), (50, 0) })
        {
            game.Pointer.TurnWheel(Vector2.Zero, notches);
            game.Wait(1);
            Assert.Equal(offset, view.Offset, 0.5f);
        }
    });

    [Fact]
    public void A_button_inside_takes_a_tap_but_no_drag_and_nothing_out_of_view() => FreshGame.RunEngine(game =>
    {
        var view = NewView();
        var button = view.Content.SceneObject.TextButton("Buy", "Buy", ButtonStyle.Buy);
        button.At(0, -100, 300, 150, Anchor.Top);
        var clicks = 0;
        button.Clicked += () => clicks++;

        game.Pointer.Tap(button);
        // This drag begins on the button yet adds no click, and it carries the button out of view.
        game.Pointer.Drag(button, by: new(0, 2));
        Assert.Equal(1, clicks);
        Assert.False(game.Pointer.CanReach(button.SceneObject));
    });

    private static ScrollView NewView() => Theme.Screen("Screen", 0).ScrollView("List", 3000).At(0, 0, 800, 1000);
}
