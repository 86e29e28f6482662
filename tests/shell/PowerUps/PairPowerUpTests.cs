/*
 * Exercises the power-up that picks two equal bubbles the recipe needs and flies them together.
 * Start opens an empty level that wants one stage 3 bat, PlacePair lays two equal bubbles at x =
 * -2 and x = 2, and the test then taps the power-up and looks at the bubbles, the stock and the
 * busy flag. The cases cover which pair is chosen, pairs that cannot be taken, a bubble lost in
 * flight and a pair that is already moving.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The power-up that merges a needed pair.</summary>
public sealed class PairPowerUpTests
{
    private const string NoPair = "ONE OF THE ELEMENTS ISN'T AVAILABLE!";

    [Fact]
    public void It_merges_the_highest_needed_pair_past_other_bubbles_without_a_turn() => FreshGame.Run(game =>
    {
        Start(game);
        // This pair has the highest stage on the field, but clovers are not in the recipe, so it
        // must be passed over for the stage 1 bats.
        PlacePair(game, Branch.Clover, 2, y: 3);
        PlacePair(game, Branch.Bat, 0, y: -3);
        var (_, second) = PlacePair(game, Branch.Bat, 1, y: 0);
        var between = game.PlaceBubble(Branch.Eyeball, 0, Vector2.Zero);
        // Noted before the tap, because the merged bubble must appear where the second one lay.
        var meetingPlace = second.Transform.Position2D;

        game.TapPowerUp(PUType.OnePair);
        // The second tap comes while the first pair is in flight. It must cost nothing, so one of
        // the two in stock is left at the end.
        game.TapPowerUp(PUType.OnePair);
        game.Settle();

        Assert.Equal([0, 0, 2], Bats(game).Select(bat => bat.Data.stageId));
        Assert.Equal(0, Vector2.Distance(meetingPlace, Bats(game).Last().Transform.Position2D), 0.01f);
        Assert.Equal((Vector2.Zero, 0, 1), (between.Transform.Position2D, LevelController.Turn, Stock(game)));
    });

    [Fact]
    public void It_can_make_the_merge_that_wins_the_level() => FreshGame.Run(game =>
    {
        Start(game);
        // Two stage 2 bats make the one stage 3 bat that the recipe asks for.
        PlacePair(game, Branch.Bat, 2, y: 0);
        game.TapPowerUp(PUType.OnePair);
        game.Until(game.IsShowing<UIComplete>);
    });

    [Theory]
    [InlineData("merging")]
    [InlineData("frozen")]
    [InlineData("teleporting")]
    [InlineData("not in the recipe")]
    public void A_pair_that_it_cannot_take_costs_nothing(string hindrance) => FreshGame.Run(game =>
    {
        Start(game, level => level.With(Item.Teleport, new(0, 3)).With(Item.Teleport, new(0, -3)));
        var (first, second) = PlacePair(game, hindrance == "not in the recipe" ? Branch.Clover : Branch.Bat, 0, y: 0);
        if (hindrance == "frozen")
        {
            LevelController.IceSpecialEffect.ApplyEffect(first);
        }
        else if (hindrance == "merging")
        {
            // The pair is flung together and is already merging by itself when the power-up is
            // tapped.
            game.FlingAt(first, second);
            game.Until(() => first.IsMerging);
        }
        else if (hindrance == "teleporting")
        {
            // Putting the bubble on a teleport starts its journey; the switched-off collider shows
            // that it is under way.
            first.Transform.Position2D = new(0, 3);
            game.Until(() => !first.ColliderRef.IsEnabled);
        }

        game.TapPowerUp(PUType.OnePair);
        Assert.Contains(NoPair, string.Join(' ', game.VisibleText()));
        // The stock is still the full 2, and the button is free for another try.
        Assert.Equal((2, false), (Stock(game), game.PowerUp(PUType.OnePair).IsBusy));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bubble_lost_on_the_way_ends_the_flight_and_frees_the_button(int lost) => FreshGame.Run(game =>
    {
        Start(game);
        PlacePair(game, Branch.Bat, 0, y: 0);
        game.TapPowerUp(PUType.OnePair);
        // Long enough for the flight to begin but not to end, so the bubble is lost halfway.
        game.Wait(0.1f);
        game.Bubbles[lost].Pop();
        Assert.False(game.PowerUp(PUType.OnePair).IsBusy);

        // The pool hands the same two objects out again.
        var (first, second) = PlacePair(game, Branch.Bat, 1, y: 2);
        game.Wait(0.5f);
        // Half a second is time for a flight that was not stopped to move, shrink or merge the
        // reused bubbles. They must still be two, in place and at full size.
        Assert.Equal([first, second], game.Bubbles);
        Assert.Equal((new Vector2(-2, 2), first.bubbleSize), (first.Transform.Position2D, first.Transform.LocalScale.X));

        game.TapPowerUp(PUType.OnePair);
        game.Settle();
        Assert.Equal(2, game.Bubbles.Single().Data.stageId);
    });

    [Fact]
    public void A_rolling_pair_merges_inside_the_walls() => FreshGame.Run(game =>
    {
        Start(game);
        var (_, second) = PlacePair(game, Branch.Bat, 0, y: 0);
        // At 14 units a second the bubble would run 3.5 units in the quarter second below, from x
        // = 2 to 5.5, if nothing held it. It has to stay at 3.1 or less.
        second.RB.Velocity = new(14, 0);
        game.TapPowerUp(PUType.OnePair);
        game.Wait(0.25f);
        Assert.InRange(second.Transform.Position.X, 2, 3.1f);
    });

    /// <summary>
    /// The level has to be furnished before it starts, so extra items go in through the callback.
    /// The level id is one at which the whole bar is unlocked.
    /// </summary>
    private static void Start(HeadlessGame game, Action<Level>? furnish = null)
    {
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 3, 1));
        furnish?.Invoke(level);
        game.StartEmptyLevel(level, game.LevelWithAllPowerUps);
    }

    /// <summary>
    /// The left bubble comes first and the right one second; tests that fling, move or lose one of
    /// them depend on that order.
    /// </summary>
    private static (BubbleBehavior, BubbleBehavior) PlacePair(HeadlessGame game, Branch branch, int stage, float y) =>
        (game.PlaceBubble(branch, stage, new(-2, y)), game.PlaceBubble(branch, stage, new(2, y)));

    private static IEnumerable<BubbleBehavior> Bats(HeadlessGame game) =>
        game.Bubbles.Where(bubble => bubble.Data.branch == Branch.Bat);

    private static int Stock(HeadlessGame game) => game.StockOf(PUType.OnePair);
}
