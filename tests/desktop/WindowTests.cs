using Hollowcrest.Scenes;
using Hollowcrest.Window;
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The real window, driven by real clicks and drags.</summary>
public sealed class WindowTests : WindowTest
{
    private static int clicks;

    [Fact]
    public void The_loading_screen_shows_its_art_and_gives_way_to_the_map()
    {
        using var game = new RealGame(Display, Launch());
        game.Until(static () => Clock.FrameCount > 2);
        var loading = game.Screenshot();
        Assert.Contains("Loading..", game.Ask(Scenery.VisibleText));

        // It stays whole for its two seconds, and then fades rather than vanishing.
        game.Until(static () => Clock.RealTime > 1.8f && LoadingScreenAlpha() == 1
            && Scenery.VisibleText().Contains("Loading.."));
        game.Until(static () => LoadingScreenAlpha() is > 0.1f and < 0.9f);
        game.Until(static () => !Scenery.IsLoading);
        game.Wait(0.1f);
        var map = game.Screenshot();

        Assert.InRange(game.Ask(static () => Clock.RealTime), GameLoading.MINIMUM_LOADING_TIME, float.MaxValue);
        Assert.Equal((540, 960), (map.Width, map.Height));
        Assert.All([loading, map], picture => Assert.InRange(picture.ColourCount, 5000, int.MaxValue));
        Assert.InRange(map.DifferenceFrom(loading), 0.5f, 1);
        Assert.DoesNotContain("Error", game.Log);

        // The icon is drawn beside the first frames, not before them.
        var icon = Display.Show(Command.Of("xprop", "-id", game.WindowId, "_NET_WM_ICON")).Finish().Output;
        Assert.Contains("Icon (128 x 128)", icon);
    }

    private static float? LoadingScreenAlpha() => Scenery.IsLoading
        ? Scenery.Find("Loading Screen/Background").Get<Image>().Color.A
        : null;

    [Fact]
    public void No_click_is_too_short_to_count_in_a_window_of_any_shape()
    {
        using var game = Boot();
        Display.Xdotool("windowmove", game.WindowId, 0, 0, "windowsize", game.WindowId, 1000, 640);
        game.Until(static () => Camera.Main!.PixelSize == new Vector2(360, 640));
        var button = game.Ask(static () =>
        {
            var button = Theme.Screen("Test", DrawOrder.Loading).TextButton("Count", "", ButtonStyle.Go);
            button.At(-400, 700, 120, 120).Clicked += () => clicks++;
            return Scenery.MiddleOf(button.SceneObject);
        });

        game.MoveTo(button);
        Display.Xdotool("click", "--repeat", 20, "--delay", 0, 1);

        game.Until(static () => clicks == 20);
    }

    [Fact]
    public void A_drag_launches_a_bubble_and_costs_a_move_unless_the_focus_goes()
    {
        using var game = Boot();
        game.SetFocus(true);
        game.Click("Controls/Play");
        game.Click("Level Pop-up/Panel/Play");
        var start = RestingBubble(game);
        var outsideTheWindow = new Vector2(start.X > 0 ? 5.5f : -5.5f, start.Y);

        game.Press(start);
        game.MoveTo(outsideTheWindow);
        game.Wait(0.1f);
        game.SetFocus(false);
        game.Until(static () => !Pointer.IsHeld);
        game.Release();
        game.SetFocus(true);
        game.Wait(0.3f);
        Assert.Equal(0, game.Ask(static () => LevelController.Turn));

        // The cut-off aim may have left the bubble rolling, and matching bubbles draw each other in.
        start = RestingBubble(game);
        game.Drag(start, outsideTheWindow - start);

        game.Until(static () => LevelController.Turn == 1);
        game.UntilShown($"{game.Ask(static () => LevelController.TurnsLimit) - 1}");
        game.Until(start, static start => LevelController.LevelBehavior.GetBubbles()
            .All(bubble => Vector2.Distance(bubble.Transform.Position2D, start) > 0.3f));
    }

    [Fact]
    public void The_map_is_let_go_while_a_level_hides_it_and_comes_back_whole()
    {
        using var game = Boot();
        game.Wait(1);
        var map = game.Screenshot();

        game.Click("Controls/Play");
        game.Click("Level Pop-up/Panel/Play");
        game.Until(static () => LevelController.IsGameplayActive);
        var withMap = game.Ask(static () => Environment.WorkingSet);
        game.Wait(9);
        var withoutMap = game.Ask(static () => Environment.WorkingSet);

        game.Click("Game Page/Settings/Gear");
        game.Click("Settings/Exit");
        game.Click("Exit Pop-up/Panel/Quit");
        game.Until(static () => !Scenery.IsLoading && Scenery.CanReach(Scenery.Find("Controls/Play")));
        game.Wait(1);
        var back = game.Screenshot();

        // A picture that fills the window is 2 MB at this size, and the map shows more than one.
        Assert.InRange(withMap - withoutMap, 3 << 20, long.MaxValue);
        // Leaving cost a life, which the bar at the top shows, and the map's fireflies have moved on.
        Assert.InRange(back.DifferenceFrom(map), 0, 0.08f);
        Assert.DoesNotContain("Error", game.Log);
    }

    /// <summary>Waits for the field to come to rest, and gives the place of its first bubble.</summary>
    private static Vector2 RestingBubble(RealGame game)
    {
        game.Until(static () => LevelController.LevelBehavior.GetBubbles() is { Count: > 0 } bubbles
            && bubbles.TrueForAll(PlayDriver.IsAtRest));
        return game.Ask(static () => LevelController.LevelBehavior.GetBubbles()[0].Transform.Position2D);
    }
}
