/*
 * Follows a bubble from the field to the card that asks for it. CheckRequirements takes a matching
 * bubble off the field and sends an icon flying; the card counts down only after the icon lands,
 * and a landing also makes the cards look for further bubbles on the field. The tests hand bubbles
 * over by hand and read the state during the flight, at the landing and once all is settled.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The cards of the recipe, and the bubbles that they collect.</summary>
public sealed class TargetTests
{
    [Fact]
    public void A_card_takes_one_bubble_at_a_time_and_counts_down_to_its_tick() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(CustomLevel.Of(new(Branch.Bat, 1, 1), new(Branch.Eyeball, 3, 2)));
        var card = game.Field.GetRequirementBehavior(Branch.Eyeball)!;
        var first = game.PlaceBubble(Branch.Eyeball, 3, new(-2, -3));
        var second = game.PlaceBubble(Branch.Eyeball, 3, new(2, -3));
        var icon = first.Data.icon;

        game.Field.CheckRequirements(first);
        game.Field.CheckRequirements(second);
        var flying = Stage.FindAll<Orvane.FlyingObjectBehavior>().Single(found => found.IsRunning).Transform;
        // The second Eyeball is turned away while the first one's icon is in flight, and stays on
        // the field.
        Assert.Equal([second], game.Bubbles);
        Assert.Equal(0, Vector2.Distance(new(-2, -3), flying.Position2D), 0.01);

        // The bounce marks the landing. The number still reads x2 in that frame and changes within
        // the next 0.15 s.
        game.Until(() => card.Transform.LocalScale != Vector3.One, "the card to bounce");
        Assert.Equal(0, Vector2.Distance(card.Transform.Position2D, flying.Position2D), 0.01);
        Assert.Equal("x2", card.totalAmountText.Text);

        game.Wait(0.15f);
        Assert.Equal("x1", card.totalAmountText.Text);
        // The second Eyeball was taken without another call to CheckRequirements: the landing of
        // the first freed the card.
        Assert.Empty(game.Bubbles);

        game.Settle();
        Assert.True(card.checkmarkObject.IsActive && !card.totalAmountText.SceneObject.IsActive);
        Assert.Same(icon, card.iconImage.Sprite);
        // A requirement that is met stays in the list, with stage -1 and amount 0.
        Assert.Equal([new(Branch.Bat, 1, 1), new(Branch.Eyeball, -1, 0)], LevelController.CurrentTarget);
        Assert.True(LevelController.IsGameplayActive);
    });

    [Fact]
    public void A_spare_bubble_does_not_stand_in_for_another_ingredient() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(CustomLevel.Of(new(Branch.Bat, 1, 1), new(Branch.Bones, 1, 1), new(Branch.Clover, 1, 1)));

        // The bat's arrival frees every card, also the one whose bone is still in the air.
        game.Field.CheckRequirements(game.PlaceBubble(Branch.Bat, 1, new(-2, 0)));
        game.Field.CheckRequirements(game.PlaceBubble(Branch.Bones, 1, new(0, 0)));
        game.PlaceBubble(Branch.Bones, 1, new(2, 0));
        game.Settle();

        // Bat and Bones are met. The spare Bones must not count for the Clover, which would have
        // won the level.
        Assert.Equal(2, LevelController.GeneralLevelTargets.TotalDoneRequirements);
        Assert.True(LevelController.IsGameplayActive);
    });

    [Fact]
    public void An_arrival_collects_every_waiting_bubble_and_refills_the_field() => FreshGame.Run(game =>
    {
        var level = CustomLevel.Of(new(Branch.Bat, 1, 1), new(Branch.Bones, 1, 1), new(Branch.Clover, 1, 1));
        game.StartEmptyLevel(level);
        game.PlaceBubble(Branch.Bones, 1, new(-2, 2));
        game.PlaceBubble(Branch.Clover, 1, new(2, 2));
        game.PlaceBubble(Branch.Feather, 2, new(-2, -2));
        game.PlaceBubble(Branch.Feather, 2, new(2, -2));
        game.Field.CheckRequirements(game.PlaceBubble(Branch.Bat, 1, Vector2.Zero));
        // Adds eight entries of stage 0 to the queue.
        level.AddBubbleToQueue(new() { branch = Branch.Eyeball, stageId = 3 });

        game.Until(() => level.Requirements.TotalDoneRequirements == 1);
        // The landing sends off the Bones and the Clover, placed without a check of their own, and
        // two of the eight entries have left the queue for the field.
        Assert.Equal((2, 6), (game.IconsInFlight, level.SpawnQueue.Count));
    });
}
