/*
 * Flings a bubble into one teleport mouth and watches it for 120 frames, with and without a second
 * mouth in the level. Each frame's move goes into a list of jumps and into running minimums, and
 * the checks after the loop compare these with what a pair or a lone mouth must give.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The pair of mouths that sends a bubble from one to the other.</summary>
public sealed class TeleportTests
{
    private static readonly Vector2 entry = new(-2.5f, 2);
    private static readonly Vector2 exit = new(2.5f, -2);

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_bubble_leaves_the_far_mouth_and_is_not_sent_back(bool isPaired, int passes) => FreshGame.Run(game =>
    {
        var level = CustomLevel.Endless().With(Item.Teleport, entry);
        game.StartEmptyLevel(isPaired ? level.With(Item.Teleport, exit, degrees: 180) : level);
        var bubble = game.PlaceBubble(Branch.Bat, 0, entry + new Vector2(1.5f, 0));
        game.Fling(bubble, -Vector2.UnitX, 0.4f);

        List<Vector2> jumps = [];
        var wasSolid = true;
        // Both are folded over the frames because the bubble is solid and whole again at the end.
        var narrowest = 1f;
        for (var frame = 0; frame < 120; frame++)
        {
            var from = bubble.Place;
            game.Step();
            wasSolid &= bubble.ColliderRef.IsEnabled;
            narrowest = MathF.Min(narrowest, MathF.Min(bubble.DrawnSize.X, bubble.DrawnSize.Y));
            // The mouths lie about 6.4 apart, so a passage stands out from an ordinary step.
            if (Vector2.Distance(from, bubble.Place) > 1)
                jumps.Add(bubble.Place);
        }

        Assert.Equal(passes, jumps.Count);
        Assert.Equal(isPaired, !wasSolid);
        // Holds trivially for a lone mouth, where the list is empty.
        Assert.All(jumps, landing => Assert.InRange(Vector2.Distance(landing, exit), 0, 0.5f));
        Assert.True(bubble.ColliderRef.IsEnabled);
        Assert.True(bubble.IsRound);
        if (isPaired)
        {
            Assert.InRange(bubble.Place.X, -3.5f, exit.X - 2);
            Assert.True(narrowest < 0.9f, $"The mouths hid no part of the bubble; it was {narrowest} of itself at most.");
        }
    });
}
