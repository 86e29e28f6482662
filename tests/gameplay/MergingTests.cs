/*
 * Plays out what happens when bubbles meet each other, a wall or a blast. Most tests begin with
 * Collide, which flings one bubble at its match and returns as the merge starts, so the waits that
 * follow are measured from that frame. The others lay out their own field and let it settle.
 * Results are read from the bubbles on the field, from OnBubbleMerged, from the sounds played and
 * from the drawn mesh.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Bubbles of a kind that meet and become one of the next stage.</summary>
public sealed class MergingTests
{
    [Fact]
    public void Two_of_a_kind_shrink_into_one_of_the_next_stage() => FreshGame.Run(game =>
    {
        var (flung, resting) = Collide(game, Branch.Bat, 1);
        var speed = flung.RB.Velocity.X;
        List<BubbleBehavior> results = [];
        game.Field.OnBubbleMerged += results.Add;
        // Drops the sounds of the collision, so that the counts below belong to the merge.
        game.Audio.Played.Clear();

        game.Wait(0.15f);
        Assert.All([flung, resting], bubble => Assert.InRange(bubble.DrawnSize.X, 0.2f, 0.7f));
        Assert.Empty(results);

        // Brings the time to 0.22 s, which brackets the end of the merge: no result at 0.15 s, one
        // by now.
        game.Wait(0.07f);
        var result = Assert.Single(results);
        Assert.Equal([result], game.Bubbles);
        Assert.Equal((Branch.Bat, 2), result.Kind);
        // Compares with the speed taken as the merge began, when the other bubble had been at
        // rest: about a third is left.
        Assert.InRange(result.RB.Velocity.X / speed, 0.3f, 0.35f);
        Assert.Equal((1, 3), (game.Audio.CountOf("bubble_merge"), game.Audio.CountOf("bubble_pop")));
        Assert.Contains(Stage.Objects, found => found.IsActive && found.Name.Contains("Bubble Merge"));
        // Both have left the field, yet must have shed their squashed mesh and their merging
        // state.
        Assert.All([flung, resting], bubble => Assert.True(bubble is { IsRound: true, IsMerging: false }));
    });

    [Theory]
    [InlineData(Branch.Bat, 0, false)]
    [InlineData(Branch.Bones, 1, false)]
    [InlineData(Branch.Bat, 1, true)]
    public void Only_a_free_match_merges(Branch branch, int stage, bool isIced) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var bubble = game.PlaceBubble(Branch.Bat, 1, new(-2, 0));
        var other = game.PlaceBubble(branch, stage, Vector2.Zero);
        // The ice has to outlast the hit, or the two Bats would be free to merge.
        LevelController.IceSpecialEffect.Health = 9;
        if (isIced)
            other.Encase();

        game.FlingAt(bubble, other, 0.5f);
        game.Until(() => game.Audio.CountOf("bubble_hit") > 0);
        game.Step(2);
        // Two steps after the sound, the bubble is out of shape if it struck ice, and still round
        // if it struck a free bubble that does not match.
        Assert.Equal(isIced, !bubble.IsRound);
        game.Settle();
        Assert.Equal([bubble, other], game.Bubbles);
    });

    [Fact]
    public void A_wall_squashes_a_bubble_and_it_springs_back() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var bubble = game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
        game.Fling(bubble, Vector2.UnitY);
        // A downward speed shows that the wall has turned the bubble back.
        game.Until(() => bubble.RB.Velocity.Y < 0);

        game.Step(2);
        Assert.True(bubble.DrawnSize is { X: > 1.05f, Y: < 0.85f }, $"{bubble.DrawnSize}");
        game.Wait(0.4f);
        Assert.True(bubble.IsRound);
    });

    [Fact]
    public void Of_three_that_meet_at_once_only_two_merge() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(0, -2));
        // The two wait at equal distances from the line of flight, so the third reaches both at
        // once. Three bubbles of stage 0 must end as one of stage 1 and one left over.
        game.PlaceBubble(Branch.Bat, 0, new(-0.65f, 0));
        game.PlaceBubble(Branch.Bat, 0, new(0.65f, 0));
        game.Fling(bubble, Vector2.UnitY);
        game.Settle();

        Assert.Equal([0, 1], game.Bubbles.Select(left => left.Data.stageId).Order());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pop_of_either_takes_both_and_leaves_nothing(bool popsTheFlung) => FreshGame.Run(game =>
    {
        var (flung, resting) = Collide(game, Branch.Bat, 0);
        // Falls inside the merge, which takes more than 0.15 s; the 0.5 s after the pop would let
        // a merge that went on show its result.
        game.Wait(0.1f);
        (popsTheFlung ? flung : resting).Pop();
        game.Wait(0.5f);

        Assert.Empty(game.Bubbles);
        Assert.All([flung, resting], bubble => Assert.True(bubble.IsRound && !bubble.SceneObject.IsActive));
    });

    [Fact]
    public void Two_of_the_last_stage_leave_the_head_of_the_queue() => FreshGame.Run(game =>
    {
        Collide(game, Branch.Bat, 4);
        // Stage 4 has no next stage, so the merge yields what waits at the head of the queue. The
        // entry is added while the merge is still running and leaves its stage at 0.
        LevelController.Level.SpawnQueue.Add(new() { branch = Branch.Clover });
        (Branch, int)? result = null;
        game.Field.OnBubbleMerged += bubble => result = bubble.Kind;
        game.Wait(0.25f);

        Assert.Equal((Branch.Clover, 0), result);
        Assert.Single(game.Bubbles);
    });

    [Theory]
    [InlineData(0, 0.95f, true, 1)]
    [InlineData(0, 1.05f, true, 2)]
    [InlineData(1, 0.95f, true, 2)]
    [InlineData(0, 0.95f, false, 2)]
    public void A_match_within_range_is_drawn_in(int stage, float range, bool isOn, int left) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var usual = BubblesPhysicsData.DefaultAttractionSettings;
        var bubble = game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
        LevelController.SetAttractionSettings(new()
        {
            AttractionEnabled = isOn,
            MaxAtrDistance = 2,
            MinMaxAttractionForce = usual.MinMaxAttractionForce,
        });
        // The range is a share of the attraction distance of 2: 0.95 puts the match at 1.9, within
        // reach, and 1.05 puts it at 2.1, beyond it.
        game.PlaceBubble(Branch.Bat, stage, new(2 * range, 0));
        game.Wait(3);

        Assert.Equal(left, game.Bubbles.Count);
        // Compared exactly: where nothing is drawn in, the bubble may not have moved at all.
        Assert.Equal(left == 2, bubble.Place == Vector2.Zero);
    });

    [Fact]
    public void A_blast_leaves_the_bubble_that_flows_into_its_partner_where_it_is() => FreshGame.Run(game =>
    {
        var (flung, resting) = Collide(game, Branch.Bat, 1);
        // Of the two, the one being absorbed has its collider switched off.
        var absorbed = flung.ColliderRef.IsEnabled ? resting : flung;
        var place = absorbed.Transform.Position2D;
        var bomb = game.Field.SpawnPUBomb();
        // Set off to one side, so that the blast has a direction in which it could push the
        // bubble.
        bomb.Transform.Position = new(place + new Vector2(0.3f, 0.3f), 0);

        bomb.ForceExplode(0);
        for (game.Step(); absorbed.IsMerging; game.Step())
            Assert.InRange(Vector2.Distance(place, absorbed.Transform.Position2D), 0, 0.01f);
    });

    /// <summary>Returns in the frame in which the merge begins.</summary>
    private static (BubbleBehavior Flung, BubbleBehavior Resting) Collide(HeadlessGame game, Branch branch, int stage)
    {
        game.StartEmptyLevel();
        var flung = game.PlaceBubble(branch, stage, new(-2.5f, 0));
        var resting = game.PlaceBubble(branch, stage, Vector2.Zero);
        game.FlingAt(flung, resting, 0.7f);
        game.Until(() => flung.IsMerging);
        return (flung, resting);
    }
}
