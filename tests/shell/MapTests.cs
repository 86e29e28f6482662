/*
 * Drives the map through a headless game with a simulated pointer and checks what the player would
 * see. Each test gets its game from FreshGame.Run, moves the map by presses, drags, flicks or
 * level changes, then reads the selected chunk and its position. AssertInOnePiece is the shared
 * check: it collects the running chunks straight from the stage and demands that they cover the
 * view without a gap and number their stones in sequence. The scrolling tests call it after each
 * pointer move and each frame, so a tear that lasts a single frame is caught too.
 */
using Orvane;
using Orvane.BubbleMerge;
using Orvane.Map;

namespace Hollowcrest.Tests;

/// <summary>Scrolling the map, and coming back to it from a level.</summary>
public sealed class MapTests
{
    /// <summary>A spot near the top where neither the menu nor a stone lies.</summary>
    private static readonly Vector2 high = new(-3.6f, 5);

    private static readonly Vector2 low = new(-3.6f, -5);

    private static Rect View => Camera.Main!.View;

    [Theory]
    [InlineData(12, false)]
    [InlineData(6, true)]
    public void The_map_scrolls_three_hundred_levels_up_and_back_in_one_piece(int frames, bool flicks) =>
        FreshGame.Run(game =>
        {
            // Swiping from high to low pulls the map down, which brings later levels into view.
            // The range check caps the loop, so a map that stops scrolling fails the test instead
            // of hanging it.
            for (var swipes = 0; game.Map.SelectedChunk.StartLevelCount < 300; swipes++)
            {
                Assert.InRange(swipes, 0, 60);
                Swipe(high, low);
            }

            for (var swipes = 0; game.Map.SelectedChunk is not { StartLevelCount: 0, Position: >= 0 }; swipes++)
            {
                Assert.InRange(swipes, 0, 60);
                Swipe(low, high);
            }

            // The last swipe may leave the map pulled past its lower end, so the test waits for it
            // to settle at exactly 0 before reaching for the first stone.
            game.Until(() => game.Map.SelectedChunk.Position == 0);
            Assert.True(game.Pointer.CanReach(game.LevelStone(0).button.SceneObject));

            void Swipe(Vector2 from, Vector2 to)
            {
                game.Pointer.Press(from);
                for (var frame = 1; frame <= frames; frame++)
                {
                    game.Pointer.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
                    AssertInOnePiece();
                }

                // A flick lets go one frame's travel beyond the end, so the pointer is still
                // moving at release: with 6 frames over 10 units that is about 1.67 units further.
                // Otherwise the pointer is released where it already rests.
                game.Pointer.Release(flicks ? to + (to - from) / frames : to);
                for (var frame = 0; frame < 40; frame++)
                {
                    game.Step();
                    AssertInOnePiece();
                }
            }
        });

    [Fact]
    public void A_pointer_that_leaps_several_screens_leaves_no_gap() => FreshGame.Run(game =>
    {
        game.Pointer.Press(high);
        // One move of 55 units, with no frames in between, has to pass over several chunks at
        // once.
        game.Pointer.MoveTo(high with { Y = -50 });
        AssertInOnePiece();
        Assert.Equal(4, game.Map.SelectedChunkId);

        game.Pointer.MoveTo(high with { Y = 50 });
        AssertInOnePiece();
        Assert.InRange(game.Map.SelectedChunk.Position, 0, 0.2f);
    });

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(203)]
    public void The_map_opens_on_the_current_level_and_only_reached_ones_can_be_chosen(int level) => FreshGame.Run(game =>
    {
        game.UnlockLevel(level);
        // The current level's stone stands two fifths of the way up the view.
        Assert.Equal(0.4f, (game.LevelStone(level).Transform.Position.Y - View.Y) / View.Height, 0.001f);

        // Stones count from 0, so this is the first level not yet reached. It is tapped by
        // position, and nothing may open.
        game.Pointer.Tap(game.LevelStone(level + 1).Transform.Position2D);
        Assert.False(game.Find("Level Pop-up").IsActive);
        foreach (var reached in (int[])[level, level - 1])
        {
            game.Pointer.Tap(game.LevelStone(reached).button);
            Assert.Equal($"LEVEL {reached + 1}", game.TextAt("Level Pop-up/Panel/Ribbon/Text"));
            game.Choose("Level Pop-up/Panel/Close");
        }
    });

    [Fact]
    public void The_bottom_of_the_map_gives_a_little_and_springs_back() => FreshGame.Run(game =>
    {
        Assert.Equal(0, game.Map.SelectedChunk.Position);
        // A pull of 20 units shifts the map by only about 0.2 of its position, so the end resists
        // the drag.
        game.Pointer.Drag(game.LevelStone(0), by: new(0, 20));
        Assert.Equal(0.2f, game.Map.SelectedChunk.Position, 0.03f);

        game.Wait(0.35f);
        Assert.Equal(0, game.Map.SelectedChunk.Position);
        Assert.False(game.Find("Level Pop-up").IsActive);
    });

    [Fact]
    public void The_map_stays_put_behind_a_pop_up() => FreshGame.Run(game =>
    {
        game.Choose("Controls/Play");
        game.Pointer.Drag(high, by: low - high);

        Assert.Equal((0, 0f), (game.Map.SelectedChunkId, game.Map.SelectedChunk.Position));
    });

    [Fact]
    public void A_quick_return_from_a_level_finds_a_whole_map_and_the_old_one_goes() => FreshGame.Run(game =>
    {
        game.OpenLevel(12);
        game.Wait(0.2f);
        GameController.CloseLevel();
        game.Wait(2);

        AssertInOnePiece();
        // Only one map's three chunks may remain on the stage; chunks left over from the map
        // before the level would raise the count.
        Assert.Equal(3, Stage.Roots.Count(root => root.SceneObject.Find<MapChankBehavior>() is { Map: not null }));
        Assert.True(game.Pointer.CanReach(game.LevelStone(LevelController.MaxLevelReached).button.SceneObject));
        Assert.Contains("LEVEL 13", game.VisibleText());
    });

    private static void AssertInOnePiece()
    {
        // Roots without a chunk give null and are dropped by OfType. Stopped or destroyed chunks
        // are left out as well, and the rest are put in order from the bottom up, which the checks
        // below rely on.
        var chunks = Stage.Roots.Select(root => root.SceneObject.Find<MapChankBehavior>()).OfType<MapChankBehavior>()
            .Where(chunk => chunk is { IsRunning: true, IsDestroyed: false }).OrderBy(BottomOf).ToList();
        Assert.InRange(chunks.Count, 2, 3);
        // The lowest chunk must reach the view's lower edge, unless it shows its bottom piece,
        // where the map ends.
        Assert.True(BottomOf(chunks[0]) <= View.Y || chunks[0].bottom.IsActive);
        Assert.True(BottomOf(chunks[^1]) + chunks[^1].Height >= View.Y + View.Height);
        foreach (var (below, above) in chunks.Zip(chunks.Skip(1)))
            Assert.Equal(BottomOf(below) + below.Height, BottomOf(above), 0.001f);

        // Sorted by height, the stones must count up by one across chunk borders: a lowest chunk
        // that starts after 20 levels has to begin with 21.
        var numbers = chunks.SelectMany(chunk => chunk.levels).OrderBy(stone => stone.Transform.Position.Y)
            .Select(stone => int.Parse(stone.levelNumber.Text)).ToList();
        Assert.Equal(Enumerable.Range(chunks[0].StartLevelCount + 1, numbers.Count), numbers);

        static float BottomOf(MapChankBehavior chunk) => chunk.Transform.Position.Y - chunk.Height / 2;
    }
}
