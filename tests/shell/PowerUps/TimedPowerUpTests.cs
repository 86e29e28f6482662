/*
 * Tests the two power-ups that keep working after the tap: the magnet, which changes the
 * attraction between bubbles for a set time, and the bombs, which drop at intervals and explode
 * later. Each test starts an empty level, taps, lets game time pass in measured steps and samples
 * the state in between. The waits are chosen to fall just before or just after a change, so
 * altering one shifts the samples that follow it.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The magnet and the bombs, which act over time.</summary>
public sealed class TimedPowerUpTests
{
    /// <summary>
    /// Counts only bombs that are running, since the stage may also hold ones that are not in play.
    /// </summary>
    private static int BombsOnField => Stage.FindAll<BombBehavior>().Count(bomb => bomb.IsRunning);

    private static bool IsMagnetOn =>
        LevelController.ActiveAttractionSettings != BubblesPhysicsData.DefaultAttractionSettings;

    [Fact]
    public void The_magnet_joins_a_distant_pair_and_counts_down_on_its_button() => FreshGame.Run(game =>
    {
        Start(game);
        game.PlaceBubble(Branch.Bat, 0, new(-1.5f, 0));
        game.PlaceBubble(Branch.Bat, 0, new(1.5f, 0));
        // Two seconds without the magnet show that bubbles 3 units apart do not join by
        // themselves.
        game.Wait(2);
        Assert.Equal(2, game.Bubbles.Count);

        var button = game.PowerUpButton(PUType.Magnet);
        var duration = ((PUMagnetSettings)button.Settings).MagnetDuration;
        game.TapPowerUp(PUType.Magnet);
        Assert.Equal(($"{duration}", 0.3f), (button.timerText.Text, button.iconImage.Color.A));

        game.Wait(duration - 2);
        // Noted first, to show that a tap on the busy button makes no click and takes nothing from
        // the stock.
        var sounds = game.Audio.CountOf("button");
        game.TapPowerUp(PUType.Magnet);
        Assert.Equal((1, sounds), (game.StockOf(PUType.Magnet), game.Audio.CountOf("button")));
        Assert.Equal(("2", true), (button.timerText.Text, button.busyObject.IsActive));
        // The ring shows the share of time left, here 2 s of the whole duration.
        Assert.Equal(2 / duration, button.timerBackground.FillAmount, 0.02f);
        Assert.Equal(1, game.Bubbles.Single().Data.stageId);

        game.Wait(2.1f);
        Assert.Equal((false, false, 1f), (IsMagnetOn, button.timerObject.IsActive, button.iconImage.Color.A));
        game.TapPowerUp(PUType.Magnet);
        Assert.Equal((true, true), (IsMagnetOn, button.timerObject.IsActive));
    });

    [Fact]
    public void Bombs_fall_one_by_one_and_go_off_by_themselves() => FreshGame.Run(game =>
    {
        Start(game);
        game.TapPowerUp(PUType.Bombs);
        game.Wait(0.1f);
        // Samples at 0.1, 0.3 and 0.5 s find one more bomb each time, while the wick sound runs
        // one bomb behind.
        for (var dropped = 1; dropped <= 3; dropped++)
        {
            Assert.Equal((dropped, dropped - 1), (BombsOnField, game.Audio.CountOf("bomb_wick")));
            game.Wait(0.2f);
        }

        game.Wait(1.2f);
        // About 1.9 s after the first tap the bombs still count as busy, so this tap is ignored.
        // By 2.05 s the button is free.
        game.TapPowerUp(PUType.Bombs);
        Assert.Equal(1, game.StockOf(PUType.Bombs));

        game.Wait(0.15f);
        Assert.False(game.PowerUp(PUType.Bombs).IsBusy);
        game.Until(() => BombsOnField == 0);
        Assert.Equal(3, game.Audio.CountOf("bomb_explosion"));
    });

    [Fact]
    public void Nothing_fired_in_a_cleared_level_reaches_the_next() => FreshGame.Run(game =>
    {
        Start(game);
        game.PlaceBubble(Branch.Feather, 0, new(-2.5f, -3));
        game.PlaceBubble(Branch.Feather, 0, new(2.5f, 3));
        // All four are started at once, with nothing given time to finish, so their work is still
        // pending when the next level starts.
        foreach (var type in Enum.GetValues<PUType>())
            game.TapPowerUp(type);
        Assert.Equal([1, 1, 1, 1], Enum.GetValues<PUType>().Select(game.StockOf));

        Start(game);
        Assert.Equal((0, 0, false), (game.Bubbles.Count, BombsOnField, IsMagnetOn));
        // No wick or merge may be heard either: bombs and flights still waiting have to be dropped
        // with the old level.
        Assert.Equal((0, 0), (game.Audio.CountOf("bomb_wick"), game.Audio.CountOf("bubble_merge")));
        Assert.Equal(LevelController.Level.TurnsLimit, LevelController.TurnsLeft);
        Assert.DoesNotContain(PUController.ActivePowerUps, powerUp => powerUp.IsBusy);
        Assert.False(game.PowerUpButton(PUType.Magnet).timerObject.IsActive);

        // The earlier countdown must not cut this one short.
        game.TapPowerUp(PUType.Magnet);
        game.Wait(((PUMagnetSettings)game.PowerUp(PUType.Magnet).Settings).MagnetDuration - 0.1f);
        Assert.True(IsMagnetOn);
    });

    private static void Start(HeadlessGame game) => game.StartEmptyLevel(levelId: game.LevelWithAllPowerUps);
}
