/*
 * Runs long stretches of play on a crowded field and checks what must hold throughout. One test
 * steps frame by frame and looks for bubbles in walls or in each other, one compares records of
 * whole games under equal and different seeds, and one measures the memory allocated per frame.
 * All of them start from Crowd, whose long queue and high cap keep the field busy.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>What has to hold in every frame of every game.</summary>
public sealed class SteadyPlayTests
{
    private static readonly Rect field = new(-3.5f, -4.25f, 7, 9);

    public static TheoryData<LevelShapeType> Shapes => [.. Enum.GetValues<LevelShapeType>()];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void At_full_speed_nothing_passes_through_anything(LevelShapeType shape) => FreshGame.Run(game =>
    {
        var level = Crowd();
        level.levelShapeType = shape;
        game.StartLevel(level);
        for (var i = 0; i < 300; i++)
            Assert.True(IsClearOfWalls(game.Field.GetRandomPosition().AsVector2(), 0.29f));

        // Each shot comes while the last is still at speed.
        for (var shot = 0; shot < 40; shot++)
        {
            game.Fling(game.Bubbles.ToList().GetRandomItem(), Maths.Direction(Rng.Range(0f, 360f)));
            for (var frame = 0; frame < 25; frame++)
                StepAndCheck(game);
        }

        // Demands that at least 25 of the 40 flings counted as turns, so that the checks saw real
        // play.
        Assert.InRange(LevelController.Turn, 25, 40);
    });

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        var (first, again, other) = (Record(seed: 7), Record(seed: 7), Record(seed: 8));
        Assert.Equal(first, again);
        // Shows that the record is fine enough to tell games apart; without it, equal records
        // would prove little.
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Playing_and_drawing_make_next_to_no_garbage() => FreshGame.Run(game =>
    {
        const int Turns = 12, FramesInATurn = 100;
        var picture = new DrawList();
        game.StartLevel(Crowd());
        // Draws once before counting, so that what the first picture allocates is left out.
        GameLoop.Draw(picture);

        var bytes = 0L;
        for (var turn = 0; turn < Turns; turn++)
        {
            var shot = Shot.Best();
            // Subtracts the total before a turn and adds it after, which leaves what the turn
            // allocated. The search for the shot lies outside the count.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            if (shot is not null)
                game.Fling(shot.Bubble, shot.Direction);
            for (var frame = 0; frame < FramesInATurn; frame++)
            {
                game.Step();
                GameLoop.Draw(picture);
            }

            bytes += GC.GetAllocatedBytesForCurrentThread();
        }

        // Fewer than six merges in the twelve turns would mean that too little was played to judge
        // by.
        Assert.InRange(game.Audio.CountOf("bubble_merge"), Turns / 2, int.MaxValue);
        // An average over 1200 frames, in whole bytes: single frames may go above 2048.
        Assert.InRange(bytes / (Turns * FramesInATurn), 0, 2048);
    });

    private static Level Crowd()
    {
        // Two bubbles of stage 4 are 2 * 16 = 32 of stage 0, so the four branches queue 128 in
        // all.
        var recipe = Enum.GetValues<Branch>().Take(4).Select(branch => new Requirement(branch, 4, 2));
        var level = CustomLevel.Of([.. recipe]);
        level.bubblesOnTheFieldAmount = 14;
        return level;
    }

    private static List<string> Record(int seed)
    {
        List<string> turns = [];
        FreshGame.RunUnstarted(game =>
        {
            // The seed has to be set before the boot, which is why the game is run unstarted.
            game.Seed = seed;
            game.Boot();
            game.StartLevel(Crowd());
            while (turns.Count < 15)
            {
                game.PlayTurn();
                turns.Add(Clock.FrameCount + string.Concat(game.Bubbles.Select(bubble => (bubble.Kind, bubble.Place))));
            }
        });
        return turns;
    }

    private static void StepAndCheck(HeadlessGame game)
    {
        var before = game.Bubbles.Where(IsSolid).Select(bubble => (Bubble: bubble, From: bubble.Place)).ToList();
        game.Step();
        Assert.All(game.Bubbles.Select(bubble => bubble.Place), place => Assert.True(IsClearOfWalls(place, 0)));

        // Leaves out bubbles that began to merge or went away during the step; for them closeness
        // is no fault.
        var moves = before.FindAll(move => IsSolid(move.Bubble));
        foreach (var (index, (bubble, from)) in moves.Index())
        {
            // Tests the midpoint of the step too, so that a bubble cannot leap a thin wall between
            // two clear places.
            Assert.True(IsClearOfWalls((from + bubble.Place) / 2, bubble.Radius / 2), $"{from} went into a wall.");

            // To pass through, two would have to come close to sharing a middle: no step is as long as a radius.
            foreach (var (other, _) in moves.Skip(index + 1))
                Assert.InRange(Vector2.Distance(bubble.Place, other.Place), 1.5f * bubble.Radius, float.MaxValue);
        }
    }

    /// <summary>
    /// The scale must equal the bubble's size exactly, which leaves out those still growing or
    /// shrinking.
    /// </summary>
    private static bool IsSolid(BubbleBehavior bubble) =>
        bubble is { IsRunning: true, IsMerging: false } && bubble.Transform.LocalScale.X == bubble.bubbleSize;

    /// <summary>
    /// Needs both tests: beyond the field there may be no wall to overlap.
    /// </summary>
    private static bool IsClearOfWalls(Vector2 place, float radius) =>
        field.Contains(place) && Physics.OverlapCircle(place, radius, PhysicsHelper.LAYER_WALL) is null;
}
