/*
 * Checks how a run of merges is counted, which reward its count earns and how the combo texts show
 * and hide. Most tests call OnBubblesMerged directly, so that the count is exact and no bubbles
 * have to meet; one plays real shots instead. Texts and Showing then find the results on the stage
 * by the start of their names, among active objects.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The rewards that a run of merges earns, and their texts.</summary>
public sealed class ComboTests
{
    private const string Blast = "combo_blast";
    private const string Charge = "combo_charge";

    [Fact]
    public void Every_count_that_earns_nothing_has_a_stage_of_none() => FreshGame.Run(_ =>
    {
        var stages = LevelController.ComboDatabase.stages;
        // Each stage's counter must equal its index, so the list has no gaps.
        Assert.Equal(Enumerable.Range(0, stages.Count), stages.Select(stage => stage.counter));
        Assert.Equal(ComboType.None, stages[0].type);
        Assert.DoesNotContain(stages, stage => stage.type == ComboType.Joker);
        // Counts beyond the list earn the last stage, so a last stage of none would leave long
        // runs without a reward.
        Assert.NotEqual(ComboType.None, stages[^1].type);
    });

    [Theory]
    [InlineData(3, Blast)]
    [InlineData(4, null)]
    [InlineData(7, Charge)]
    [InlineData(3, null, true)]
    public void A_count_earns_its_own_stage_or_else_the_last(int merges, string? reward, bool isEmpty = false) =>
        FreshGame.Run(game =>
        {
            game.StartEmptyLevel();
            var combos = game.Field.ComboManager;
            // With this list, 3 merges earn the explosion, 4 match a stage of none, and 7 pass the
            // last counter of 5 and so earn that last stage. An empty list must earn nothing and
            // not fail.
            combos.Database.stages = isEmpty
                ? []
                :
                [
                    new() { counter = 0, type = ComboType.None },
                    new() { counter = 3, type = ComboType.Explosion },
                    new() { counter = 4, type = ComboType.None },
                    new() { counter = 5, type = ComboType.NextLevel, bubblesAmount = 2 },
                ];
            var bubble = game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
            for (var i = 0; i < merges; i++)
                combos.OnBubblesMerged(bubble);

            // The reward comes when the run is over, so the wait must outlast the break duration.
            game.Wait(combos.Database.comboBreakDuration + 0.1f);
            Assert.Equal(reward is null ? [] : [reward], Showing(Blast, Charge));
        });

    [Fact]
    public void Both_rewards_come_in_ordinary_play() => FreshGame.Run(game =>
    {
        var recipe = Enum.GetValues<Branch>().Take(4).Select(branch => new Requirement(branch, 4, 2));
        var level = CustomLevel.Of([.. recipe]);
        level.bubblesOnTheFieldAmount = 14;
        game.StartLevel(level);

        HashSet<string> seen = [];
        for (var turn = 0; turn < 150 && seen.Count < 2; turn++)
        {
            if (Shot.Best() is { } shot)
                game.Fling(shot.Bubble, shot.Direction, shot.Strength);
            // The frames run even if no shot was found, so the field can move on. Looking after
            // each one catches a reward that shows only briefly.
            for (var frame = 0; frame < 150; frame++)
            {
                game.Step();
                seen.UnionWith(Showing(Blast, Charge));
            }
        }

        // The set has no order of its own; sorted by name, blast comes before charge.
        Assert.Equal([Blast, Charge], seen.Order());
    });

    [Fact]
    public void Each_text_hides_itself() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var combos = game.Field.ComboManager;
        var database = combos.Database;
        // Otherwise the second text could hide the first, and the test would not show that each
        // goes by its own time.
        database.shouldHideOnNext = false;
        var bubble = game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
        for (var i = 0; i < database.startCounter; i++)
            combos.OnBubblesMerged(bubble);
        var first = Texts().Single();
        game.Wait(0.1f);
        combos.OnBubblesMerged(bubble);
        var second = Texts().Single(text => text != first);

        // Past the end of the first, and short of the end of the second.
        game.Wait(database.comboTextDuration - 0.05f);
        Assert.Equal([second], Texts());
        game.Wait(0.15f);
        Assert.Empty(Texts());
    });

    [Fact]
    public void A_text_near_the_top_of_the_field_is_drawn_over_the_recipe_cards() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(CustomLevel.Of(new(Branch.Bat, 4, 2), new(Branch.Clover, 4, 2)));
        var card = game.Find("Bat Target");
        var combos = game.Field.ComboManager;
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(Scenery.MiddleOf(card).X, 4.2f));
        for (var i = 0; i < combos.Database.startCounter; i++)
            combos.OnBubblesMerged(bubble);
        game.Wait(combos.Database.showDuration);

        var heading = Texts().Single().Transform.At("Heading");
        // Text and card must really overlap, or the order of drawing would prove nothing.
        Assert.True(card.RectNode.WorldRect.Contains(heading.Transform.Position2D));
        var lines = game.Draw().Commands.ToArray().Select(command => command.Text?.Text).ToList();
        var amount = game.Find("Bat Target/Amount").Get<Label>().Text;
        // Later commands are drawn on top, so the heading must come after the last amount. A
        // missing heading gives -1, which is below the range and fails too.
        Assert.InRange(lines.IndexOf("COMBO"), lines.LastIndexOf(amount) + 1, lines.Count);
    });

    private static List<SceneObject> Texts() =>
        [.. Stage.Objects.Where(found => found.IsActive && found.Name.StartsWith("Combo Text", StringComparison.Ordinal))];

    /// <summary>
    /// The result keeps the order of the names passed in, which the comparisons rely on.
    /// </summary>
    private static List<string> Showing(params string[] names) =>
        [.. names.Where(name => Stage.Objects.Any(found => found.IsActive && found.Name.StartsWith(name, StringComparison.Ordinal)))];
}
