/*
 * Plays the pick, pull and release of a bubble with a simulated pointer and checks the launch, the
 * drag of the bubbles, the aiming arrows and the cases where no launch may follow. The tests start
 * from LoneBubble, which sets up an empty level with one bubble in the middle. Several end in
 * AssertLetGo, which checks that picking the bubble up has left no trace. Turns are read from the
 * static LevelController, sounds from game.Audio.
 */
using Hollowcrest.Scenes;
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Pulling a bubble back and letting it fly.</summary>
public sealed class AimingTests
{
    /// <summary>
    /// Searches the stage again on each read, and throws unless there is exactly one indicator.
    /// </summary>
    private static TrajectoryController Indicator => Stage.FindAll<TrajectoryController>().Single();

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 1)]
    public void Only_a_real_pull_costs_a_turn(float pull, int turns) => FreshGame.Run(game =>
    {
        var bubble = LoneBubble(game);
        List<string> events = [];
        game.Field.OnBubbleLaunched += _ => events.Add("launched");
        game.Field.OnTapHappened += () => events.Add("tapped");
        game.Field.OnBubbleSelected += _ => events.Add("selected");

        game.Pointer.Press(bubble.Place);
        // The press alone moves the bubble to the active layer, before any pull. AssertLetGo later
        // checks the way back.
        Assert.Equal(PhysicsHelper.LAYER_BUBBLE_ACTIVE, bubble.ColliderRef.SceneObject.Layer);
        game.Pointer.MoveTo(new(pull, 0));
        game.Pointer.Release();

        // The order matters: a tap is reported on release even when the pull is too short, and the
        // launch follows it.
        Assert.Equal(["selected", "tapped", .. Enumerable.Repeat("launched", turns)], events);
        Assert.Equal((turns, turns), (LevelController.Turn, game.Audio.CountOf("launch_bubble")));
        // The pull goes right, so a launch must go left: the sign is -1 for one turn, and 0 for a
        // bubble that stayed at rest.
        Assert.Equal(-turns, Math.Sign(bubble.RB.Velocity.X));
        AssertLetGo(bubble);
    });

    [Fact]
    public void A_launch_opposes_the_pull_and_grows_with_it_up_to_a_limit() => FreshGame.Run(game =>
    {
        // This has length 1 (0.36 + 0.64), so its dot product with the unit velocity is 1 only
        // when both point the same way.
        var way = new Vector2(0.6f, -0.8f);
        var speeds = Array.ConvertAll([0.3f, 0.6f, 1, 1.5f], (float strength) =>
        {
            // A new empty level for each strength keeps one launch from adding to the speed of
            // another.
            var bubble = LoneBubble(game);
            game.Fling(bubble, way, strength);
            Assert.Equal(1, Vector2.Dot(way, bubble.RB.Velocity.Unit()), 0.001);
            return bubble.RB.Velocity.Length();
        });

        var fullImpulse = BubblesPhysicsData.ForceMax * ControlsData.ControlsCurve.Evaluate(1);
        // The speed grows faster than the pull: doubling it from 0.3 to 0.6 more than doubles the
        // speed. From strength 1 on the speed stays at the full impulse times forceMult.
        Assert.True(speeds[0] < speeds[1] / 2 && speeds[1] < speeds[2] / 1.5f, string.Join(' ', speeds));
        Assert.All(speeds[2..], speed => Assert.Equal(fullImpulse * game.Bubbles[0].forceMult, speed, 0.01));
    });

    [Fact]
    public void Every_launch_lets_all_bubbles_glide_before_the_drag_returns() => FreshGame.Run(game =>
    {
        var bubble = LoneBubble(game);
        // This bubble is never flung, so its drag shows that a launch affects the others too.
        var bystander = game.PlaceBubble(Branch.Bones, 0, new(2, 3));
        var (least, most) = (BubblesPhysicsData.BubbleDragMin, BubblesPhysicsData.BubbleDragMax);

        // The second launch comes while the drag still waits, and the third while it rises.
        foreach (var pause in (float[])[0.3f, 1, 1.6f])
        {
            game.Fling(bubble, -Vector2.UnitY, 0.15f);
            game.Wait(Math.Min(pause, 0.45f));
            // The drag must be at its least up to 0.45 seconds after each launch, so a new launch
            // also starts the wait over.
            Assert.Equal(least, bystander.RB.LinearDrag);
            game.Wait(pause - 0.45f);
            // With a pause of 0.3 the drag is still least, with 1 it lies between the two limits,
            // and with 1.6 it is back at the most.
            Assert.Equal(pause > 0.5f, bystander.RB.LinearDrag > least);
            Assert.Equal(pause < 1.5f, bystander.RB.LinearDrag < most);
        }

        game.Settle(seconds: 1);
        Assert.True(game.IsSettled);
    });

    [Fact]
    public void The_bubble_stretches_and_the_arrows_light_along_the_pull() => FreshGame.Run(game =>
    {
        var bubble = LoneBubble(game);
        var arrows = Indicator.arrows;
        game.Pointer.Press(bubble.Place);
        Assert.False(Indicator.trajectoryObject.IsActive);

        // Out, back and out again: each arrow still vibrates only once.
        foreach (var (share, fewest, most) in new[] { (0.15f, 1, 2), (1, 6, 6), (0.5f, 3, 4), (1, 6, 6) })
        {
            game.Pointer.MoveTo(new(-share * PlayDriver.FullPull, 0));
            // A full pull lights six arrows and half a pull three or four, so the count must also
            // fall when the pointer comes back.
            Assert.InRange(arrows.Count(arrow => arrow.spriteRenderer.Color.A > 0.9f), fewest, most);
        }

        Assert.Equal(arrows.Length, game.Device.Vibrations);
        // The pull goes left, so the last arrow must lie to the right, on the side the bubble will
        // fly to.
        Assert.Equal(1, arrows[^1].spriteRenderer.Transform.Position2D.Unit().X, 0.001);
        Assert.True(bubble.DrawnSize is { X: > 1.2f, Y: < 1 }, $"{bubble.DrawnSize}");

        // A tutorial drag that starts and ends during a real one must not take the indicator away
        // from the player.
        TrajectoryController.TutorialDrag(0);
        TrajectoryController.EndTutorialDrag();
        Assert.True(Indicator.trajectoryObject.IsActive && arrows[^1].spriteRenderer.Color.A > 0.9f);

        game.Pointer.Release();
        AssertLetGo(bubble);
    });

    [Theory]
    [InlineData("ice")]
    [InlineData("a widget")]
    public void A_bubble_is_not_picked_through(string cover) => FreshGame.Run(game =>
    {
        var bubble = LoneBubble(game);
        // A release reports a tap even without a launch, so this event is a stricter sign of a
        // pick than the turn count.
        game.Field.OnTapHappened += () => Assert.Fail("The bubble was picked.");
        if (cover == "ice")
            bubble.Encase();
        else
            Theme.Screen("Cover", DrawOrder.Messages).Dimmer();

        game.Fling(bubble, Vector2.UnitX);
        Assert.Equal(0, LevelController.Turn);
    });

    [Theory]
    [InlineData("pops")]
    [InlineData("pops, and is handed out again")]
    [InlineData("starts to merge")]
    [InlineData("freezes")]
    [InlineData("loses the focus")]
    [InlineData("gets a pop-up")]
    public void The_release_is_void_once_the_held_bubble(string fate) => FreshGame.Run(game =>
    {
        var bubble = LoneBubble(game);
        game.Pointer.Press(bubble.Place);
        game.Pointer.MoveTo(new(0, -2));

        if (fate.StartsWith("pops", StringComparison.Ordinal))
            bubble.Pop();
        // The pool must give back the very same object, or the case would not show that the old
        // press is forgotten by a reused bubble.
        if (fate == "pops, and is handed out again")
            Assert.Same(bubble, game.Field.SpawnBubble(bubble.Data, Vector3.Zero, true, Vector2.Zero));
        if (fate == "starts to merge")
            game.PlaceBubble(Branch.Bat, 0, new(0.75f, 0));
        if (fate == "freezes")
            bubble.Encase();
        if (fate == "loses the focus")
            game.SetFocus(false);
        if (fate == "gets a pop-up")
            LevelController.OnGamePopupOpened();
        game.Step();

        Assert.False(Indicator.trajectoryObject.IsActive);
        Assert.Equal(fate == "starts to merge", bubble.IsMerging);
        // Closed before the release in all the cases, so that an open pop-up can't be what stops
        // the launch. The press itself must have been dropped.
        LevelController.OnGamePopupClosed();
        game.Pointer.Release();
        Assert.Equal((0, 0), (LevelController.Turn, game.Audio.CountOf("launch_bubble")));
        game.Settle();
        AssertLetGo(bubble);
    });

    private static BubbleBehavior LoneBubble(HeadlessGame game)
    {
        game.StartEmptyLevel();
        return game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
    }

    /// <summary>
    /// Expects the ordinary layer, a round shape and a hidden indicator, the opposite of what press
    /// and pull set.
    /// </summary>
    private static void AssertLetGo(BubbleBehavior bubble)
    {
        Assert.Equal(PhysicsHelper.LAYER_BUBBLE, bubble.ColliderRef.SceneObject.Layer);
        Assert.True(bubble.IsRound);
        Assert.False(Indicator.trajectoryObject.IsActive);
    }
}
