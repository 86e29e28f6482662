/*
 * Drives UIController through showing, hiding and closing pages, and checks input, callbacks,
 * fades, tablet detection and safe areas. BuildPages puts a Game page on layer 1 and a Menu page
 * on layer 2 under one controller, and pages are then addressed by their type. The test pages play
 * no animation, so hiding one merely begins the process, and the test ends it by calling
 * OnPageClosed. That gap between hiding and closing is what several tests examine.
 */
using Hollowcrest.Scenes;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Pages that show, hide and call back, and the panels that keep clear of a notch.</summary>
public sealed class PageTests
{
    [Fact]
    public void A_page_stays_displayed_without_input_until_it_reports_closed() => WithPages(game =>
    {
        var menu = UIController.GetPage<Menu>()!;
        Assert.False(menu.Canvas.IsShown);
        UIController.ShowPage<Menu>();
        // Showing a page that is already displayed does nothing, so the count of shows stays at 1.
        UIController.ShowPage<Menu>();
        Assert.Equal((1, true), (menu.Shows, menu.Canvas.IsShown));

        var told = new List<string>();
        UIController.OnPageClosedEvent += (_, type) => told.Add(type.Name);
        UIController.SetGameUIInputState(false);
        UIController.HidePage<Menu>(() => told.Add("callback"));
        // Between hiding and closing, the page is still displayed but takes no input.
        Assert.Equal((true, false), (menu.IsPageDisplayed, menu.InputRaycaster.IsEnabled));

        UIController.OnPageClosed(menu);
        // The page is already closed, so there is nothing to wait for and the callback runs
        // immediately. The event is not raised again, which is why "Menu" appears once in the
        // list, ahead of the first callback.
        UIController.HidePage<Menu>(() => told.Add("at once"));
        Assert.Equal(["Menu", "callback", "at once"], told);
        Assert.False(menu.Canvas.IsShown);
        // Whatever the input state was set to above, the game page must take input again once the
        // menu has closed.
        Assert.True(UIController.GetPage<Game>()!.InputRaycaster.IsEnabled);
    });

    [Fact]
    public void A_hiding_page_keeps_taps_off_the_page_beneath_until_it_has_closed() => WithPages(game =>
    {
        var (under, over) = (UIController.GetPage<Game>()!, UIController.GetPage<Menu>()!);
        var clicks = new List<string>();
        AddButton(under.SceneObject, () => clicks.Add("under"));
        // The button sits on a nested layer of its own, so blocking the page's own layer would not
        // be enough to cover it.
        AddButton(over.SceneObject.Node("Pop-up").AsLayer(3), () => clicks.Add("over"));
        UIController.ShowPage<Game>();
        UIController.ShowPage<Menu>();
        game.Pointer.Tap(Vector2.Zero);

        UIController.HidePage<Menu>();
        game.Pointer.Tap(Vector2.Zero);
        // The menu's button still receives the press but adds no click. Had it been ignored
        // altogether, the tap would have reached the game page.
        Assert.True(UiPointer.PressedObject?.Transform.IsWithin(over.Transform), "The tap went through.");
        UIController.OnPageClosed(over);
        game.Pointer.Tap(Vector2.Zero);
        Assert.Equal(["over", "under"], clicks);
    });

    [Fact]
    public void The_latest_callback_runs_at_the_next_closing_and_may_leave_another() => WithPages(game =>
    {
        var told = new List<string>();
        UIController.ShowPage<Menu>();
        UIController.ShowPage<Game>();
        UIController.HidePage<Menu>(() => told.Add("replaced"));
        // There is one waiting callback for all pages, so this one displaces the menu's. It then
        // runs when the menu closes, although it was given for the game page.
        UIController.HidePage<Game>(() =>
        {
            told.Add("latest");
            // The waiting callback must be cleared before it is run; clearing it afterwards would
            // throw this new one away.
            UIController.HidePage<Game>(() => told.Add("chained"));
        });

        UIController.OnPageClosed(UIController.GetPage<Menu>()!);
        UIController.OnPageClosed(UIController.GetPage<Game>()!);
        // Nothing is waiting by now, so a further closing must not repeat "chained".
        UIController.OnPageClosed(UIController.GetPage<Game>()!);
        Assert.Equal(["latest", "chained"], told);
    });

    [Fact]
    public void An_unregistered_page_is_an_error_and_no_crash() => WithPages(game =>
    {
        // The base type is not registered, and the pages derived from it do not stand in for it.
        UIController.ShowPage<Page>();
        Assert.Equal(LogLevel.Error, Assert.Single(game.Log.Entries).Level);
    });

    /// <summary>
    /// Shape and size both count. The first screen measures about 23 inches across but is too long
    /// at 1.78 to 1; the second is 1.33 to 1 and 9.7 inches (2560 / 264); the third has the same
    /// shape but only 5.1 inches.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 96, false)]
    [InlineData(2048, 1536, 264, true)]
    [InlineData(1536, 2048, 500, false)]
    public void A_tablet_is_squat_and_large(float width, float height, float dpi, bool isTablet) =>
        FreshGame.RunEngine(game =>
        {
            (game.Display.Size, game.Display.Dpi) = (new(width, height), dpi);
            BuildPages();
            Assert.Equal(isTablet, UIController.IsTablet);
            Assert.Equal(isTablet ? 1 : 0, UIController.CanvasScaler.MatchWidthOrHeight);
        });

    [Fact]
    public void Showing_cuts_a_hiding_short_and_overshoots_on_the_way() => Services.Run(game =>
    {
        var group = SceneObject.Ui("Panel").Add<CanvasGroup>();
        var (fade, pop) = (new UIFade { fadeCanvasGroup = group }, new UIScalableObject { rect = group.RectNode });
        var told = new List<string>();
        fade.Hide(onCompleted: () => told.Add("faded out"));
        pop.Hide(immediately: false, onCompleted: () => told.Add("popped out"));
        // Three steps leave both hidings under way, so showing has to start from a half-hidden
        // state.
        game.Step(3);

        fade.Show(onCompleted: () => told.Add("faded in"));
        pop.Show(immediately: false, onCompleted: () => told.Add("popped in"));
        game.Wait(0.32f);
        // At 0.32 s the panel has shot past its full size to 1.1, before it settles at exactly 1.
        Assert.Equal(1.1f, group.Transform.LocalScale.X, 0.01f);
        game.Wait(0.3f);
        Assert.Equal((1f, Vector3.One), (group.Alpha, group.Transform.LocalScale));
        // The hidings were cut short, so their callbacks must not run.
        Assert.Equal(["faded in", "popped in"], told);
    });

    [Fact]
    public void Safe_panels_keep_clear_of_a_notch_on_the_axes_that_conform() => FreshGame.RunEngine(game =>
    {
        game.Display.Notch = new(108, 192, 0, 0);
        var panel = SceneObject.Ui("Panel").RectNode;
        BuildPages(new NotchSaveArea { safePanels = [panel], ConformX = false });
        // The upper edge drops by 192 / 1920 = 0.1 to 0.9. The 108 pixels at the side change
        // nothing, because ConformX is off.
        Assert.Equal((Vector2.Zero, new Vector2(1, 0.9f)), (panel.AnchorMin, panel.AnchorMax));

        game.Display.Notch = default;
        // The panels are fitted anew here on request, after the display has changed.
        UIController.RefreshSafeAreas();
        Assert.Equal(Vector2.One, panel.AnchorMax);
    });

    private static void WithPages(Action<HeadlessGame> body) => FreshGame.RunEngine(game =>
    {
        BuildPages();
        body(game);
    });

    private static void AddButton(SceneObject parent, Action onClick)
    {
        // Buttons made here share one spot, so a tap at the origin could hit either, and the
        // layers decide which one gets it.
        var button = parent.Node("Button").At(0, 0, 300, 300);
        button.Add(new Image { CatchesPointer = true });
        button.Add<Button>().Clicked += onClick;
    }

    private static void BuildPages(NotchSaveArea? notch = null)
    {
        var screen = Theme.Screen("Main Canvas", 0);
        var (game, menu) = (screen.Node("Game").AsLayer(1).Add<Game>(), screen.Node("Menu").AsLayer(2).Add<Menu>());
        var controller = screen.Add(new UIController { pages = [game, menu], gamePage = game, notchSaveArea = notch });
        controller.Initialise();
        controller.InitialisePages();
    }

    private class Page : UIPage
    {
        public int Shows { get; private set; }

        public override void Initialise() { }

        public override void PlayShowAnimation() => Shows++;

        /// <summary>
        /// Reports nothing to the controller, so a hidden page stays displayed until the test
        /// itself calls OnPageClosed.
        /// </summary>
        public override void PlayHideAnimation() { }
    }

    private sealed class Game : Page;

    private sealed class Menu : Page;
}
