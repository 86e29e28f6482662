/*
 * Checks when the hint lights a pair, which pair it picks and what puts it out. Time is counted
 * from a pick, so the tests use Tap to start the wait without launching, then wait just short of
 * or just past Delay. Glows asks whether one bubble has an emitting glow, and GlowIsDrawn whether
 * any glow is still alive on the stage.
 */
using Orvane;
using Orvane.BubbleMerge;
using static Hollowcrest.Tests.ShellSteps;

namespace Hollowcrest.Tests;

/// <summary>The glow that points an idle player at the closest two bubbles that would merge.</summary>
public sealed class PairHintTests
{
    private const float Delay = HighlightedPair.HIGHLIGHT_DELAY;

    [Fact]
    public void The_closest_pair_lights_after_an_idle_while_and_a_pick_puts_it_out() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        // This pair is 5 apart and the clovers are 2.5, so the clovers must win although the bats
        // were placed first.
        var far = new[] { game.PlaceBubble(Branch.Bat, 0, new(-2.5f, -3)), game.PlaceBubble(Branch.Bat, 0, new(2.5f, -3)) };

        // Ice holds a bubble in its place, yet it is still one of a pair.
        var close = new[] { game.PlaceBubble(Branch.Clover, 0, new(-2, 2.5f)), game.PlaceBubble(Branch.Clover, 0, new(0.5f, 2.5f)) };
        LevelController.IceSpecialEffect.ApplyEffect(close[0]);
        // It has no partner, so picking it starts the wait without touching either pair.
        var single = game.PlaceBubble(Branch.Eyeball, 0, new(2.5f, 0.5f));

        Tap(game, single);
        game.Wait(Delay - 0.2f);
        Assert.DoesNotContain(game.Bubbles, Glows);
        // The two waits add up to 0.2 past the delay, so the glow must appear between the two
        // checks.
        game.Wait(0.4f);
        // The comparison also covers order, and holds because game.Bubbles lists the clovers as
        // they were placed.
        Assert.Equal(close, game.Bubbles.Where(Glows));

        game.Pointer.Press(far[0].Place);
        game.Step();
        Assert.DoesNotContain(game.Bubbles, Glows);
        // The release launches nothing, since the pointer hasn't moved, and the wait begins again.
        game.Pointer.Release();
        game.Wait(Delay + 0.2f);
        Assert.Equal(close, game.Bubbles.Where(Glows));
    });

    [Fact]
    public void Without_a_pair_when_the_while_is_up_nothing_lights_until_the_next_pick() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var bat = game.PlaceBubble(Branch.Bat, 0, new(-2.5f, -3));
        var clover = game.PlaceBubble(Branch.Clover, 0, new(2, 2));
        Tap(game, clover);
        game.Wait(Delay + 0.2f);

        // The delay has already run out with no pair on the field. A partner that comes later must
        // not light up until a new pick starts another wait.
        var partner = game.PlaceBubble(Branch.Bat, 0, new(2.5f, -3));
        game.Wait(Delay + 0.2f);
        Assert.DoesNotContain(game.Bubbles, Glows);

        Tap(game, clover);
        game.Wait(Delay + 0.2f);
        Assert.Equal([bat, partner], game.Bubbles.Where(Glows));
    });

    [Fact]
    public void A_lit_bubble_that_merges_passes_no_glow_to_the_bubbles_the_pool_hands_out_next() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var first = game.PlaceBubble(Branch.Bat, 0, new(-2, -3));
        var second = game.PlaceBubble(Branch.Bat, 0, new(0.5f, -3));
        Tap(game, first);
        game.Wait(Delay + 0.2f);
        Assert.True(Glows(first));

        // Drifting together, as in a wind, with no pick to put the glow out.
        first.RB.Velocity = new(8, 0);
        // Both bubbles must be inactive, and so back in the pool, before new ones are asked for.
        game.Until(() => !first.SceneObject.IsActive && !second.SceneObject.IsActive, "the merge", 3);
        var handedOut = Enumerable.Range(0, 4).Select(i => game.PlaceBubble((Branch)(i + 2), 0, new(-2.5f + 1.6f * i, 2))).ToList();
        // Confirms that a once lit bubble really was handed out again; without that the last check
        // would prove nothing. The new ones are of four different branches, so no fresh hint can
        // be due among them.
        Assert.Contains(handedOut, bubble => bubble == first || bubble == second);
        game.Wait(0.5f);
        Assert.DoesNotContain(game.Bubbles, Glows);
    });

    [Fact]
    public void The_glow_of_a_lost_attempt_is_gone_in_the_first_frame_of_the_next() => FreshGame.Run(game =>
    {
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 4, 1));
        level.turnsLimit = 1;
        game.StartLevel(level);
        game.SpendLastTurn();
        game.Wait(Delay);
        // Makes sure there is a glow to clear after the lost attempt, or the check after the retry
        // would pass for nothing.
        Assert.True(GlowIsDrawn());

        game.Pointer.Tap("Retry/Try Again");
        // Checked right after the tap with no wait between, so a glow that merely fades out would
        // fail.
        Assert.False(GlowIsDrawn());
    });

    /// <summary>Picks a bubble and lets go of it where it is, which launches nothing.</summary>
    private static void Tap(HeadlessGame game, BubbleBehavior bubble)
    {
        game.Pointer.Press(bubble.Place);
        // A step after the press and another after the release let the game handle them in
        // separate frames.
        game.Step();
        game.Pointer.Release();
        game.Step();
    }

    /// <summary>
    /// Looks for an emitting system below the bubble itself, so a glow that has stopped and is
    /// fading no longer counts.
    /// </summary>
    private static bool Glows(BubbleBehavior bubble) => bubble.SceneObject.FindInChildren<ParticleSystem>()
        .Any(glow => glow.IsEmitting && glow.SceneObject.IsActiveInHierarchy
            && glow.SceneObject.Name.StartsWith(HighlightedPair.ParticleName, StringComparison.Ordinal));

    /// <summary>Whether any glow is on the screen, also one that has let go of its bubble and is fading.</summary>
    private static bool GlowIsDrawn() => Stage.Objects.Any(found => found.IsActiveInHierarchy
        && found.Name.StartsWith(HighlightedPair.ParticleName, StringComparison.Ordinal)
        && found.Find<ParticleSystem>() is { IsAlive: true });
}
