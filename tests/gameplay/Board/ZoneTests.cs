/*
 * Checks the pieces of the board that act on a bubble inside or against them. The first test
 * leaves a bubble at rest and measures how far wind or the level's shape has carried it after a
 * second. The second drives a bubble into spikes and compares Material before and after, so that a
 * pop may split bubbles but not lose any of what they were made of.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The pieces that carry a bubble off, or take it and give back what it was made of.</summary>
public sealed class ZoneTests
{
    public enum Spiking
    {
        OneBubble,
        AMergingPair,
        TwoSpikesAtOnce,
    }

    /// <param name="x">Where a bubble is left, and which way it must have gone after a second.</param>
    [Theory]
    [InlineData(LevelShapeType.Base, true, -1.5f, 0, 1, 0)]
    [InlineData(LevelShapeType.Banana, false, -1.2f, -0.5f, 0, 1)]
    [InlineData(LevelShapeType.Crystal, false, 1.2f, 0.25f, -1, 0)]
    public void Wind_and_gravity_move_what_is_inside_them(
        LevelShapeType shape, bool isWindy, float x, float y, float wayX, float wayY) => FreshGame.Run(game =>
    {
        var level = CustomLevel.Endless();
        level.levelShapeType = shape;
        game.StartEmptyLevel(isWindy ? level.With(Item.Wind, new(-2.5f, 0)) : level);
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(x, y));
        var from = bubble.Place;

        game.Wait(1);
        // The dot product keeps the part of the move along the expected way: at least half a unit
        // is needed, and drift to the side does not count.
        Assert.InRange(Vector2.Dot(bubble.Place - from, new(wayX, wayY)), 0.5f, float.MaxValue);
    });

    [Theory]
    [InlineData(Spiking.OneBubble)]
    [InlineData(Spiking.AMergingPair)]
    [InlineData(Spiking.TwoSpikesAtOnce)]
    public void Spikes_lose_no_material(Spiking spiking) => FreshGame.Run(game =>
    {
        var level = CustomLevel.Endless();
        // Two zones lie mirrored about y = 0, the line of flight, so the bubble comes to both
        // together.
        level = spiking == Spiking.TwoSpikesAtOnce
            ? level.With(Item.SpikesZone, new(1.5f, 0.55f)).With(Item.SpikesZone, new(1.5f, -0.55f))
            : level.With(Item.SpikesZone, new(1.6f, 0));
        game.StartEmptyLevel(level);
        game.PlaceBubble(Branch.Clover, 2, new(-2, -3));
        var flung = game.PlaceBubble(Branch.Bat, 1, new(-1.5f, 0));
        if (spiking == Spiking.AMergingPair)
            game.PlaceBubble(Branch.Bat, 1, new(0.5f, 0));
        // Weighs a bubble as 1 << stage: the flung Bat counts 2 and the Clover 4. Two Bats of
        // stage 0 would count 2 as well, on the field or in the queue.
        var before = Material();

        game.Fling(flung, Vector2.UnitX, spiking == Spiking.AMergingPair ? 1 : 0.5f);
        if (spiking == Spiking.AMergingPair)
            game.Until(() => flung.IsMerging);
        var isPopped = false;
        flung.Lifetime.WhenEnded(() => isPopped = true);
        game.Until(() => isPopped);
        // In the case of the pair, the pop has to cut the merge short.
        Assert.Equal(0, game.Audio.CountOf("bubble_merge"));

        game.Settle();
        Assert.Equal(before, Material());
    });

    /// <summary>What the field and the queue are made of, in bubbles of the first stage.</summary>
    private static string Material() => string.Join(' ', LevelController.LevelBehavior.GetBubbles()
        .Select(bubble => (bubble.Data.branch, bubble.Data.stageId))
        .Concat(LevelController.Level.SpawnQueue.Select(waiting => (waiting.branch, waiting.stageId)))
        .GroupBy(kind => kind.branch, kind => 1 << kind.stageId)
        .OrderBy(branch => branch.Key)
        .Select(branch => $"{branch.Key}:{branch.Sum()}"));
}
