/*
 * Checks the life count against a wall clock that the tests move by hand, both in a running game
 * and across restarts. Lives return one per five minutes up to ten, a timed grant suspends their
 * loss, and an empty count leads to a panel that sells one for 500 coins. Pass moves the clock
 * within a session, while CloseFor ends one, so it has to be the last step.
 */
using Orvane;
using Orvane.IAPStore;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>Lives: losing them, their refill, infinite lives and the panels that sell them.</summary>
public sealed class LivesTests
{
    private const string Countdown = "Controls/Lives/Text";
    private const string Count = "Controls/Lives/Icon/Count";
    private const string Buy = "Main Menu/Add Lives/Panel/Buy";

    [Fact]
    public void Lives_come_back_one_in_five_minutes_counted_from_the_first_that_was_lost() => FreshGame.Run(game =>
    {
        LivesManager.RemoveLife();
        Pass(game, minutes: 2);
        LivesManager.RemoveLife();
        // The second loss does not restart the countdown: two of the five minutes are gone, so
        // just under three remain.
        Assert.Equal(("8", "02:59"), (game.TextAt(Count), game.TextAt(Countdown)));

        // Setting the clock back an hour and then on by 62 minutes adds up to two minutes. That
        // makes four since the first loss, so no life is due; the next minute brings it.
        Pass(game, minutes: -60);
        Pass(game, minutes: 62);
        Assert.Equal(8, LivesManager.Lives);

        Pass(game, minutes: 1);
        Assert.Equal(("9", "04:59"), (game.TextAt(Count), game.TextAt(Countdown)));

        Pass(game, minutes: 5);
        Assert.Equal(("10", "FULL!"), (game.TextAt(Count), game.TextAt(Countdown)));
        Assert.False(game.Find("Controls/Lives/Add").IsActive);
    });

    /// <summary>
    /// Starting from two lives, 4 minutes bring none and leave one minute to go; 12 minutes bring
    /// two and leave three. Ten hours would bring 120, but the count stops at the maximum. The last
    /// digit of the countdown is left open for the time that starting takes.
    /// </summary>
    [Theory]
    [InlineData(4, 2, "00:5")]
    [InlineData(12, 4, "02:5")]
    [InlineData(600, MaxLives, "FULL!")]
    public void Lives_refill_while_the_game_is_closed(int minutes, int lives, string countdown) => FreshGame.Run(
        game =>
        {
            SpendLivesDownTo(2);
            CloseFor(game, minutes);
        },
        game =>
        {
            Assert.Equal($"{lives}", game.TextAt(Count));
            Assert.StartsWith(countdown, game.TextAt(Countdown));
        });

    [Fact]
    public void Infinite_lives_outlast_a_restart_and_end_with_the_latest_grant() => FreshGame.Run(
        game =>
        {
            SpendLivesDownTo(3);
            // The later grant replaces the earlier, longer one: two hours less the 30 minutes
            // closed leave an hour and a half, not six and a half.
            LivesManager.StartInfiniteLives(5 * 3600);
            LivesManager.StartInfiniteLives(2 * 3600);
            CloseFor(game, minutes: 30);
        },
        game =>
        {
            LivesManager.RemoveLife();
            Assert.Equal((MaxLives, true), (LivesManager.Lives, game.Find("Controls/Lives/Icon/Infinite").IsActive));
            Assert.StartsWith("01:29:", game.TextAt(Countdown));

            Pass(game, minutes: 90);
            Assert.Equal(("FULL!", false), (game.TextAt(Countdown), game.Find("Controls/Lives/Icon/Infinite").IsActive));

            LivesManager.RemoveLife();
            Pass(game, minutes: 1);
            Assert.Equal(("9", "03:59"), (game.TextAt(Count), game.TextAt(Countdown)));
            // This grant runs out while the game is closed, so a life can be lost again right
            // after the start.
            LivesManager.StartInfiniteLives(60);
            CloseFor(game, minutes: 2);
        },
        game =>
        {
            LivesManager.RemoveLife();
            Assert.Equal(MaxLives - 1, LivesManager.Lives);
        });

    [Theory]
    [InlineData(499, 499, 0, true)]
    [InlineData(500, 0, 1, false)]
    [InlineData(1200, 700, 1, false)]
    public void With_no_life_left_a_stone_offers_one_for_coins(int coins, int left, int lives, bool opensStore) =>
        FreshGame.Run(game =>
        {
            CurrenciesController.Set(CurrencyType.Coin, coins);
            SpendLivesDownTo(0);
            // Taking a life at zero must change nothing; a count of -1 would make the purchase
            // below end at 0 instead of 1.
            LivesManager.RemoveLife();
            game.Pointer.Tap(game.LevelStone(0).button);
            game.AwaitPages();
            Assert.False(game.Find("Level Pop-up").IsActive);
            Assert.Equal("04:59", game.TextAt("Main Menu/Add Lives/Panel/Timer/Text"));

            // The second tap must not buy again: 1200 coins become 700, not 200. With 499 the
            // purchase fails and the store opens instead.
            game.Hammer(Buy, taps: 2);
            game.AwaitPages();
            Assert.Equal((left, lives, opensStore), (Balance, LivesManager.Lives, game.IsShowing<IAPStoreUI>()));
            Assert.False(game.Find("Main Menu/Add Lives").IsActive);
        });

    [Fact]
    public void The_play_button_of_the_menu_starts_no_level_without_a_life() => FreshGame.Run(game =>
    {
        SpendLivesDownTo(0);
        game.Choose("Controls/Play");

        Assert.Equal((false, true), (game.Find("Level Pop-up").IsActive, game.Find("Main Menu/Add Lives").IsActive));
    });

    [Fact]
    public void A_life_that_came_back_while_the_panel_was_open_is_not_charged_for() => FreshGame.Run(game =>
    {
        CurrenciesController.Set(CurrencyType.Coin, 500);
        LivesManager.RemoveLife();
        game.Choose("Controls/Lives/Add");
        // The lost life returns while the panel is open, so the purchase finds the lives full and
        // must leave the coins alone.
        Pass(game, minutes: 5);
        game.Choose(Buy);

        Assert.Equal((500, MaxLives), (Balance, LivesManager.Lives));
    });

    /// <summary>
    /// The short wait after the jump gives the game frames in which to notice the new time and
    /// redraw its texts. The minutes may be negative, to set the clock back.
    /// </summary>
    private static void Pass(HeadlessGame game, int minutes)
    {
        game.WallClock.Now += TimeSpan.FromMinutes(minutes);
        game.Wait(0.6f);
    }

    private static void CloseFor(HeadlessGame game, int minutes)
    {
        // Lives alone do not ask for the save to be written.
        SaveController.MarkAsSaveIsRequired();
        // No frame is run here after the jump, so the time counts as spent between the sessions
        // and the next start has to make up for it.
        game.WallClock.Now += TimeSpan.FromMinutes(minutes);
    }
}
