/*
 * Checks how the spawn queue is filled from a recipe and when its entries come onto the field. The
 * tests set the cap of the field, place bubbles by hand and put known entries in the queue; then
 * they let time pass or ask for a bubble directly. What has left the queue and what stands on the
 * field show which rule was at work: room under the cap, the lack of a pair, or a bomb that is
 * due.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Which bubbles come onto the field, and when.</summary>
public sealed class SpawningTests
{
    private static List<BubbleSpawnData> Queue => LevelController.Level.SpawnQueue;

    [Fact]
    public void The_queue_holds_exactly_the_material_of_the_recipe() => FreshGame.RunEngine(_ =>
    {
        // One Bat of stage 2 is made of four bubbles of stage 0 and three Clovers add three, which
        // gives the 7 and 4 below.
        var level = CustomLevel.Of(new(Branch.Bat, 2, 1), new(Branch.Clover, 0, 3));
        level.Requirements.SetIceDataDev(health: 3, amount: 2);
        level.Requirements.SetBoxDataDev(health: 1, amount: 10);
        level.Init();
        // The second call must build the queue anew and not add to it.
        level.Init();
        var queue = level.SpawnQueue;

        Assert.Equal((7, 4), (queue.Count, queue.Count(entry => entry is { branch: Branch.Bat, stageId: 0 })));
        Assert.Equal(2, queue.Count(entry => entry is { iceHP: 3, boxHP: 0 }));
        // Ten boxes are asked for, but two of the seven entries are iced and no entry bears both,
        // so five are left to box.
        Assert.Equal(5, queue.Count(entry => entry is { iceHP: 0, boxHP: 1 }));

        var last = queue[^1];
        level.AddBubbleToQueue(new() { branch = Branch.Eyeball, stageId = 3 });
        // A bubble of stage 3 returns as 1 << 3 = 8 plain ones of stage 0, put in ahead of the
        // entry that was last.
        Assert.Equal(8, queue.Count(entry => entry is { branch: Branch.Eyeball, stageId: 0, HasEffect: false }));
        Assert.Same(last, queue[^1]);
    });

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void A_field_opens_at_its_cap_or_one_above_without_a_pair(bool hasPair, int count) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        LevelController.OnGamePopupOpened();
        LevelController.Level.bubblesOnTheFieldAmount = 3;
        Enqueue(Branch.Bat, Branch.Bones, hasPair ? Branch.Bat : Branch.Clover, Branch.Eyeball, Branch.Feather);

        int? spawned = null;
        // Of five entries queued, those gone when the callback comes are the ones spawned. Without
        // a second Bat among the first three, a fourth is let in above the cap.
        game.Field.InitialSpawn(() => spawned = 5 - Queue.Count);
        Assert.Single(game.Bubbles);
        game.Until(() => spawned is not null);
        Assert.Equal(count, spawned);
    });

    [Theory]
    [InlineData(Branch.Feather, 0, Branch.Feather)]
    [InlineData(Branch.Feather, 1, Branch.Bones)]
    [InlineData(Branch.Bat, 0, Branch.Bones)]
    public void A_field_without_a_pair_gets_a_match_if_that_helps_the_recipe(Branch branch, int stage, Branch next) =>
        FreshGame.Run(game =>
        {
            game.StartEmptyLevel();
            // With a cap of 0 there is no room to fill, so the lack of a pair has to be what
            // brings the newcomer.
            LevelController.Level.bubblesOnTheFieldAmount = 0;
            game.PlaceBubble(branch, stage, Vector2.Zero);
            // A Feather of stage 0 is fetched from behind the head of the queue. One of stage 1
            // has no match there, so Bones come from the head; they do so for the Bat as well,
            // though a Bat waits.
            Enqueue(Branch.Bones, Branch.Bat, Branch.Feather);

            game.Until(() => Queue.Count < 3, seconds: 1.05f);
            Assert.Equal([(branch, stage), (next, 0)], game.Bubbles.Select(bubble => bubble.Kind));
        });

    [Fact]
    public void A_pair_counts_while_one_of_the_two_is_free() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        game.PlaceBubble(Branch.Bat, 0, new(-2, 0)).Encase();
        var second = game.PlaceBubble(Branch.Bat, 0, new(2, 0));
        Enqueue(Branch.Bones);
        game.Wait(2);
        // Nothing was spawned in two seconds: a free bubble and its iced match still count as a
        // pair.
        Assert.Single(Queue);

        second.Encase();
        Assert.False(LevelBehavior.HasPair());
    });

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void A_merge_is_made_up_for_while_there_is_room(int cap, int newcomers) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        LevelController.Level.bubblesOnTheFieldAmount = cap;
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(-2, 0));
        game.FlingAt(bubble, game.PlaceBubble(Branch.Bat, 0, Vector2.Zero));
        // Two are waiting, so the cap and not the queue decides. The merge leaves one bubble,
        // which a cap of 2 makes up for with one more and a cap of 1 with none.
        Enqueue(Branch.Bones, Branch.Bones);

        game.Until(() => !game.Bubbles.Contains(bubble));
        Assert.Equal(1 + newcomers, game.Bubbles.Count);
    });

    [Fact]
    public void A_bubble_comes_encased_only_while_something_could_free_it() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var free = game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
        // The first entry asks for both ice and a box and must come in ice. The third asks for ice
        // as well, but by then no free bubble is left to break it.
        Queue.AddRange([new() { iceHP = 2, boxHP = 1 }, new() { boxHP = 3 }, new() { iceHP = 2 }]);

        Assert.Equal(2, Assert.IsType<IceSpecialEffect>(NextEffect()).Health);
        Assert.Equal(3, Assert.IsType<CrateSpecialEffect>(NextEffect()).Health);
        free.Pop();
        Assert.Null(NextEffect());

        BubbleSpecialEffect? NextEffect() => game.Field.SpawnRandomBubble(false, false)!.BubbleSpecialEffect;
    });

    [Fact]
    public void A_bomb_that_is_due_comes_with_the_next_bubble_and_only_once() => FreshGame.Run(game =>
    {
        var level = CustomLevel.Endless();
        level.Requirements.bombsData = [.. new[] { 1, 1, 2 }.Select(moves => new BombData { movesToSpawn = moves })];
        game.StartEmptyLevel(level);
        // One turn makes the two bombs set for one move due; they wait for a bubble to come with.
        game.Fling(game.PlaceBubble(Branch.Bat, 0, Vector2.Zero), Vector2.UnitX, 0.2f);
        Assert.Equal(0, Bombs());

        Enqueue(Branch.Bones, Branch.Clover);
        game.Until(() => Queue.Count == 0);
        // Two bubbles have come by now, and the second must not bring the bombs again.
        Assert.Equal(2, Bombs());

        LevelController.ClearLevel();
        // Clearing takes the bombs off the field but leaves the level's own list whole.
        Assert.Equal((0, 3), (Bombs(), level.Requirements.BombsData.Count));

        static int Bombs() => Stage.FindAll<BombBehavior>().Count(bomb => bomb.IsRunning);
    });

    private static void Enqueue(params Branch[] branches) =>
        Queue.AddRange(branches.Select(branch => new BubbleSpawnData { branch = branch }));
}
