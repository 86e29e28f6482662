/*
 * Tests the power-up bar from its buttons down to stocks, coins and the loss of a level. Most
 * tests start a level whose id has the whole bar unlocked, tap a button, and compare the button's
 * look, the stock, the coin balance and whether gameplay is active. Coins and stocks are set
 * directly through the controllers, so that a purchase or an empty button can be staged exactly.
 * The tests around the last shot work by the game clock: they measure from the moment of the shot,
 * because taps and page changes take up game time themselves.
 */
using Hollowcrest.Scenes;
using Orvane;
using Orvane.BubbleMerge;
using Orvane.IAPStore;

namespace Hollowcrest.Tests;

/// <summary>The bar of power-ups: buying, unlocking, stocks and messages.</summary>
public sealed class PowerUpBarTests
{
    private const string Panel = "Power-up Purchase/Panel";

    private static int Coins
    {
        get => CurrenciesController.Get(CurrencyType.Coin);
        set => CurrenciesController.Set(CurrencyType.Coin, value);
    }

    [Theory]
    [InlineData(PUType.MoreMoves)]
    [InlineData(PUType.OnePair)]
    [InlineData(PUType.Magnet)]
    [InlineData(PUType.Bombs)]
    public void A_power_up_is_used_runs_out_and_is_bought(PUType type) => FreshGame.Run(game =>
    {
        StartFullBar(game);
        var (settings, button) = (game.PowerUp(type).Settings, game.PowerUpButton(type));
        var uses = new List<PUType>();
        // Records each use as it is reported, to be compared with the number of taps that should
        // have counted.
        PUController.OnPowerUpUsed += uses.Add;

        // Spends the starting stock one by one, with the label counting down: a default of 2 shows
        // 2, then 1, and then the offer to buy.
        for (var left = settings.DefaultAmount; left > 0; left--)
        {
            Assert.Equal(($"{left}", true, false), Looks(button));
            game.TapPowerUp(type);
            Assert.Contains(game.PowerUp(type).GetFloatingMessage(), game.VisibleText());
            // A busy power-up takes no further use, so its work has to end before the next tap.
            game.Until(() => !game.PowerUp(type).IsBusy);
            game.Settle();
        }

        Assert.Equal(Enumerable.Repeat(type, settings.DefaultAmount), uses);
        Assert.Equal(uses.Count, game.Audio.CountOf("powerup"));
        Assert.True(Looks(button) is (_, false, true));

        // Exactly the price, so the purchase must bring the balance to 0.
        Coins = settings.Price;
        // With nothing in stock the tap opens the purchase panel, and gameplay stops until the
        // panel closes.
        game.TapPowerUp(type);
        game.AwaitPages();
        Assert.False(LevelController.IsGameplayActive);
        Assert.Contains($"x{settings.PurchaseAmount}", game.VisibleText());

        game.Choose($"{Panel}/Buy");
        Assert.Equal((0, true), (Coins, LevelController.IsGameplayActive));
        Assert.Equal(($"{settings.PurchaseAmount}", true, false), Looks(button));

        game.TapPowerUp(type);
        Assert.Equal(settings.PurchaseAmount - 1, game.StockOf(type));
    });

    [Fact]
    public void Short_of_coins_the_store_opens_and_the_offer_waits_behind_it() => FreshGame.Run(game =>
    {
        StartFullBar(game);
        PUController.ResetDebugAmount();
        // One coin short. The chained assignment sets the balance and keeps the same number for
        // the comparisons below.
        var tooFew = Coins = game.PowerUp(PUType.Bombs).Settings.Price - 1;
        game.TapPowerUp(PUType.Bombs);
        game.AwaitPages();

        // Both the refused purchase and the panel's own coin button lead to the store. After
        // closing it, the offer is still up and gameplay still halted.
        foreach (var wayToStore in new[] { $"{Panel}/Buy", "Power-up Purchase/Coins/Add" })
        {
            game.Choose(wayToStore);
            Assert.True(game.IsShowing<IAPStoreUI>());
            game.Choose($"{UIController.GetPage<IAPStoreUI>()!.closeButton.SceneObject}");
            Assert.Equal((tooFew, 0, false), (Coins, game.StockOf(PUType.Bombs), LevelController.IsGameplayActive));
        }

        game.Choose($"{Panel}/Later");
        Assert.True(LevelController.IsGameplayActive);

        // The magnet's stock is empty too, so this opens a second offer, which is left by its
        // close button instead of Later.
        game.TapPowerUp(PUType.Magnet);
        game.AwaitPages();
        game.Choose($"{Panel}/Close");
        Assert.Equal((tooFew, true), (Coins, LevelController.IsGameplayActive));
    });

    [Fact]
    public void More_moves_right_after_the_last_shot_save_the_level() => FreshGame.Run(game =>
    {
        var level = CustomLevel.Endless();
        level.turnsLimit = 1;
        game.StartLevel(level, game.LevelWithAllPowerUps);
        game.Fling(game.Bubbles[0], Vector2.UnitY, strength: 0.3f);
        game.TapPowerUp(PUType.MoreMoves);
        // The loss would come 2 s after the last shot, so 3 s is enough to show that it was called
        // off.
        game.Wait(3);

        var extraTurns = ((PUMovesSettings)game.PowerUp(PUType.MoreMoves).Settings).ExtraTurns;
        Assert.True(LevelController.IsGameplayActive);
        // The level's only turn is spent, so the extra turns are all that is left.
        Assert.Equal($"{extraTurns}", UIController.GamePage.movesLeft.Text);
    });

    // The panel opens with the last shot; Buy or Later is pressed after the 2 s are up, or within them.
    [Theory]
    [InlineData("Buy", true, 3.2f)]
    [InlineData("Buy", false, 3.2f)]
    [InlineData("Later", false, 3.2f)]
    [InlineData("Buy", false, 1.75f)]
    [InlineData("Later", false, 1.75f)]
    public void Buying_after_the_last_shot_holds_off_the_loss_until_the_next_pick(
        string button, bool usesMoves, float pressedAt) => FreshGame.Run(game =>
        {
            var level = CustomLevel.Endless();
            level.turnsLimit = 1;
            game.StartLevel(level, game.LevelWithAllPowerUps);
            // Taking away the whole stock makes the next tap open the purchase panel instead of
            // using a power-up.
            PUController.AddPowerUp(PUType.MoreMoves, -game.StockOf(PUType.MoreMoves));
            Coins = game.PowerUp(PUType.MoreMoves).Settings.Price;
            game.Fling(game.Bubbles[0], Vector2.UnitY, strength: 0.3f);
            var shotAt = Clock.Time;
            game.TapPowerUp(PUType.MoreMoves);
            game.AwaitPages();
            // Waits only for what remains: opening the panel has already used part of the time
            // since the shot.
            game.Wait(shotAt + pressedAt - Clock.Time);

            game.Choose($"{Panel}/{button}");
            game.Wait(3);
            // Three seconds after the press the level lives on only if the moves were bought;
            // Later lets the loss take its course.
            Assert.Equal(button == "Buy", LevelController.IsGameplayActive);

            if (usesMoves)
                game.TapPowerUp(PUType.MoreMoves);
            // With the bought moves used, this is an ordinary second shot. Without them, the pick
            // itself ends the level and no turn is added; after Later the level is over already.
            game.Fling(game.Bubbles[^1], Vector2.UnitY, strength: 0.3f);
            Assert.Equal(usesMoves, LevelController.IsGameplayActive);
            Assert.Equal(usesMoves ? 2 : 1, LevelController.Turn);
        });

    // The last shot misses the bats, and a power-up is pressed after it, bought first in the panel where a time is given
    // for that. Its work may still finish the recipe: the loss waits for it and for what it sets going, a pick meanwhile
    // changes nothing, and the loss comes 2 s after all of that is done.
    [Theory]
    [InlineData(PUType.Magnet, 0, 1.5f, 1, false, 1)]
    [InlineData(PUType.Magnet, 0.95f, 1.5f, 1, false, 1)]
    [InlineData(PUType.Magnet, 0, 1.5f, 2, false, 0)]
    [InlineData(PUType.Magnet, 0, 1.5f, 2, true, 0)]
    [InlineData(PUType.OnePair, 0, 1.8f, 1, false, 1)]
    [InlineData(PUType.OnePair, 0, 1.8f, 2, false, 0)]
    [InlineData(PUType.Bombs, 0, 1, 2, false, 0)]
    [InlineData(PUType.Bombs, 1.75f, 1.85f, 2, false, 0)]
    public void A_power_up_used_after_the_last_shot_is_seen_out_before_the_level_is_lost(
        PUType type, float boughtAt, float usedAt, int batsWanted, bool picks, int wins) => FreshGame.Run(game =>
    {
        // The two stage 0 bats can make just one stage 1 bat. A recipe for one can be won after
        // the last shot, and a recipe for two is bound to be lost.
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 1, batsWanted));
        level.turnsLimit = 1;
        game.StartEmptyLevel(level, game.LevelWithAllPowerUps);
        game.PlaceBubble(Branch.Bat, 0, new(-2, 2));
        game.PlaceBubble(Branch.Bat, 0, new(2, 2));
        // The clover is flung sideways, away from the bats, only to spend the single turn.
        var shot = game.PlaceBubble(Branch.Clover, 0, new(0, -3));
        // A time of 0 means that the starting stock is used. Otherwise the stock is emptied and
        // the coins cover one purchase.
        if (boughtAt > 0)
        {
            PUController.AddPowerUp(type, -game.StockOf(type));
            Coins = game.PowerUp(type).Settings.Price;
        }

        game.Fling(shot, Vector2.UnitX, strength: 0.3f);
        var shotAt = Clock.Time;
        // Times in the data count from the shot, so each wait subtracts what has already passed.
        void WaitUntil(float time) => game.Wait(shotAt + time - Clock.Time);
        if (boughtAt > 0)
        {
            game.TapPowerUp(type);
            WaitUntil(boughtAt);
            game.Pointer.Tap($"{Panel}/Buy");
        }

        WaitUntil(usedAt);
        game.TapPowerUp(type);
        // Just past the 2 s at which the loss would fall if no power-up were at work.
        WaitUntil(2.1f);
        if (picks)
            game.Fling(shot, -Vector2.UnitX, strength: 0.3f);
        // The level is still on, and a pick made meanwhile has neither ended it nor counted as a
        // turn.
        Assert.Equal((true, 1), (LevelController.IsGameplayActive, LevelController.Turn));

        game.Until(() => !game.PowerUp(type).IsBusy && !game.Field.IsPlayUnderWay, "the power-up's work to be done");
        var doneAt = Clock.Time;
        game.Until(() => !LevelController.IsGameplayActive, "the level to end");
        // Exactly one of the two sounds is heard, once: a win gives (1, 0) and a loss (0, 1).
        Assert.Equal((wins, 1 - wins), (game.Audio.CountOf("win"), game.Audio.CountOf("lose")));
        // A loss needs its full 2 s after the work is done, less a small tolerance. A win has no
        // such delay to check.
        if (wins == 0)
            Assert.InRange(Clock.Time - doneAt, 1.95f, 3.5f);
        Assert.Equal(1, game.Audio.CountOf("powerup"));
    });

    [Fact]
    public void Buttons_unlock_by_level_over_their_own_locks_below_the_field_and_stay() => FreshGame.Run(game =>
    {
        var types = Enum.GetValues<PUType>();
        // Level ids count from 0, so a button that unlocks at id 2 belongs to level 3. The last
        // entry returns to an early level with all four unlocked, and they must stay so.
        foreach (var (unlocked, levelId) in new[] { (0, 1), (1, 2), (1, 4), (2, 5), (3, 8), (3, 10), (4, 11), (4, 1) })
        {
            game.StartLevel(CustomLevel.Endless(), levelId);
            var shown = types.Where(type => game.Pointer.CanReach(game.PowerUpButton(type).SceneObject));
            // Buttons unlock in the order of the enum, so the reachable ones must be its first
            // few.
            Assert.Equal(types.Take(unlocked), shown);
        }

        Assert.All(types, type => Assert.Equal(
            game.Find($"Sockets/{type}").RectNode.WorldRect, game.PowerUpButton(type).RectNode.WorldRect));
        Assert.True(game.Find("Game Page/Power-ups").RectNode.WorldRect.Max.Y < -4.25f);
    });

    [Fact]
    public void A_locked_socket_names_its_level_in_outlined_white_text_of_full_height() => FreshGame.Run(game =>
    {
        // Capitals of the typeface stand 0.7 em high, and text over art stands at least 30 units high.
        const float LeastFontSize = 30 / 0.7f;
        // At this level none of the buttons is unlocked, so all four sockets show their label.
        game.StartLevel(CustomLevel.Endless(), 1);
        // Reads the text from the drawn frame, so size, colour and outline are those that reach
        // the screen.
        var labels = game.Draw().Commands.ToArray().Select(command => command.Text).OfType<TextRun>()
            .Where(run => run.Text.StartsWith("Level ", StringComparison.Ordinal)).ToList();

        Assert.Equal(["Level 3", "Level 6", "Level 9", "Level 12"], labels.Select(label => label.Text));
        Assert.All(labels, label =>
        {
            Assert.InRange(label.FontSize, LeastFontSize, 100);
            // The outline is at least 8% of the font size: 4 units for a font of 50.
            Assert.InRange(label.OutlineWidth, 0.08f * label.FontSize, 100);
            Assert.Equal((Color.White, Palette.Outline), (label.Color, label.OutlineColor));
        });
    });

    [Fact]
    public void A_second_message_starts_from_the_bar_again_and_an_empty_one_shows_nothing() => FreshGame.Run(game =>
    {
        StartFullBar(game);
        var bar = PUController.PowerUpsUIController;
        var (message, start) = (bar.floatingTextRectNode, bar.floatingTextRectNode.AnchoredPosition.Y);

        game.TapPowerUp(PUType.MoreMoves);
        // Shortly before its time is up, the message has risen 50 units from its starting place.
        game.Wait(bar.floatingTextDelay - 0.1f);
        Assert.Equal(start + 50, message.AnchoredPosition.Y, 2f);
        game.TapPowerUp(PUType.MoreMoves);
        Assert.InRange(message.AnchoredPosition.Y, start, start + 5);
        // The second message gets the whole delay again. If the first one's countdown still ran,
        // it would hide this one about 0.1 s after the second tap.
        game.Wait(bar.floatingTextDelay - 0.1f);
        Assert.True(message.SceneObject.IsActive);

        game.Wait(0.2f);
        game.PowerUp(PUType.Bombs).Settings.floatingMessage = "";
        game.TapPowerUp(PUType.Bombs);
        Assert.False(message.SceneObject.IsActive);
    });

    [Fact]
    public void Stocks_last_through_a_restart_and_an_empty_one_stays_empty() => FreshGame.Run(
        game =>
        {
            // The first step changes the stocks and the second reads them after a restart. From a
            // default of 2 each, the magnet goes to 0 and must not be refilled, while the bombs go
            // to 2 + 7 = 9.
            PUController.AddPowerUp(PUType.Magnet, -game.StockOf(PUType.Magnet));
            PUController.AddPowerUp(PUType.Bombs, 7);
            Coins = 1;
        },
        game => Assert.Equal([2, 2, 0, 9], Enum.GetValues<PUType>().Select(game.StockOf)));

    [Fact]
    public void An_unknown_power_up_is_logged_and_costs_nothing() => FreshGame.Run(game =>
    {
        const PUType Unknown = (PUType)9;
        Coins = 1000;
        // Emptied so that the log holds only what the three calls below write, one line each.
        game.Log.Clear();

        PUController.UsePowerUp(Unknown);
        PUController.AddPowerUp(Unknown, 1);
        Assert.False(PUController.PurchasePowerUp(Unknown));
        Assert.Equal(Enumerable.Repeat("[Power Ups]: Power up with type 9 isn't registered.", 3), game.Log.Lines);
        Assert.Equal(1000, Coins);
    });

    private static void StartFullBar(HeadlessGame game) =>
        game.StartLevel(CustomLevel.Of(new(Branch.Bat, 4, 2), new(Branch.Clover, 4, 2)), game.LevelWithAllPowerUps);

    /// <summary>
    /// Gathers the three things that tell a stocked button from an empty one, so a test can compare
    /// them at once. The amount's text means little while its container is hidden.
    /// </summary>
    private static (string Amount, bool ShowsAmount, bool OffersMore) Looks(PUUIBehavior button) =>
        (button.amountText.Text, button.amountContainerObject.IsActive, button.amountPurchaseObject.IsActive);
}
