/*
 * Lets a cage catch a bubble, ends the catch by an upgrade, a pop or a collection, and checks both
 * sides: the bubble is back under the field with working physics, and the cage can catch again. A
 * bubble counts as caught while its parent is the cage's transform.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The cage that eats a bubble and gives it back.</summary>
public sealed class CageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caged_bubble_that_is_upgraded_or_popped_frees_the_cage(bool isPopped) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(CustomLevel.Endless().With(Item.CageBehaviour, new(0.5f, 0)));
        var cage = Stage.FindAll<CageBehavior>().Single();
        game.PlaceBubble(Branch.Clover, 0, new(-2, -3));
        var prey = game.PlaceBubble(Branch.Bat, 0, new(1.6f, 0));
        game.Until(() => prey.Transform.Parent == cage.Transform);

        if (isPopped)
            prey.Pop();
        else
            prey.SwapData(LevelController.IncrementData(prey.Data));
        game.Wait(0.3f);
        Assert.Equal(game.Field.Transform, prey.Transform.Parent);
        Assert.True(prey.RB.IsSimulated);
        Assert.Null(prey.BubbleSpecialEffect);

        // The cage gets this time before a new bubble is put 1.1 below it. A cage that still
        // thought itself full would never take it, and the wait for a new catch would fail.
        game.Wait(2.5f);
        game.PlaceBubble(Branch.Bat, 3, cage.Transform.Position2D + new Vector2(0, -1.1f));
        game.Until(() => game.Bubbles.Any(bubble => bubble.Transform.Parent == cage.Transform), "a new catch", 3);
    });

    [Fact]
    public void A_caged_bubble_that_is_collected_frees_the_cage() => FreshGame.Run(game =>
    {
        // The card asks for two bats of stage 1: the merge gives one and the prey is the other.
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 1, 2)).With(Item.CageBehaviour, new(0.5f, 0));
        game.StartEmptyLevel(level);
        var cage = Stage.FindAll<CageBehavior>().Single();
        game.PlaceBubble(Branch.Clover, 0, new(-2, -3));

        // Caught before the card asks for it, it is collected when a merge fills the card's first place.
        var prey = game.PlaceBubble(Branch.Bat, 1, new(1.6f, 0));
        game.Until(() => prey.Transform.Parent == cage.Transform);
        game.PlaceBubble(Branch.Bat, 0, new(-2.2f, 3));
        game.PlaceBubble(Branch.Bat, 0, new(-1.2f, 3));
        game.Until(() => !prey.SceneObject.IsActive, "the caged bubble to be collected", 5);

        game.Wait(2.5f);
        // Three bubbles of different branches, so none can merge. The collected prey must be among
        // those the pool hands out, and must come back without a tie to the cage.
        var next = Enumerable.Range(0, 3).Select(i => game.PlaceBubble(Branch.Eyeball + i, 0, new(-2 + 2 * i, -2))).ToList();
        Assert.Contains(prey, next);
        Assert.Equal(game.Field.Transform, prey.Transform.Parent);
        Assert.True(prey.RB.IsSimulated);
        game.PlaceBubble(Branch.Bat, 3, cage.Transform.Position2D + new Vector2(0, -1.1f));
        game.Until(() => game.Bubbles.Any(bubble => bubble.Transform.Parent == cage.Transform), "a new catch", 3);
    });
}
