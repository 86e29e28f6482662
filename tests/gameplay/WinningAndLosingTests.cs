/*
 * Checks when a level ends and which way. A loss for want of turns falls due about two seconds
 * after the last shot, and one for want of free bubbles a little sooner; merges, icons in flight,
 * added turns, rescues and open pop-ups delay it, turn it into a win or call it off. OneTurn,
 * Begin and TakeLastTurn build the common start, Leave adds unfinished business to it, and
 * AssertEnded reads the outcome from the sounds. The waits are chosen to fall just before or just
 * after a deadline.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>How a level is won or lost by its turns.</summary>
public sealed class WinningAndLosingTests
{
    [Fact]
    public void A_level_is_won_by_flinging_bubbles_at_their_matches_and_stays_won() => FreshGame.Run(
        game =>
        {
            game.StartLevel(CustomLevel.Of(new(Branch.Bat, 2, 2), new(Branch.Clover, 3, 1)));
            // Losing and regaining the focus must not disturb the game that follows.
            game.SetFocus(false);
            game.SetFocus(true);
            game.PlayToWin();

            Assert.True(game.IsShowing<UIComplete>());
            AssertEnded(game, wins: 1, losses: 0);
        },
        _ => Assert.Equal((2, 2), (SaveController.LevelId, LevelController.MaxLevelReached)));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_last_turn_the_level_is_lost_by_waiting_or_by_a_pick(bool picks) => FreshGame.Run(game =>
    {
        var bubble = TakeLastTurn(game);
        var iced = game.PlaceBubble(Branch.Bones, 0, new(2, 3));
        iced.Encase();
        // A tap on an iced bubble is no pick and must not bring the loss forward.
        game.Pointer.Tap(iced.Place);
        game.Wait(1.6f);
        Assert.True(LevelController.IsGameplayActive);

        // A pick with no turns left ends the level at once; otherwise the rest of the two seconds
        // has to run out.
        if (picks)
            game.Fling(bubble, Vector2.UnitX);
        else
            game.Wait(0.25f);
        Assert.True(game.IsShowing<UIGameOver>());

        // Leaves time for a second loss, which must not come.
        game.Wait(3);
        Assert.Equal(0, LevelController.TurnsLeft);
        AssertEnded(game, wins: 0, losses: 1);
    });

    [Fact]
    public void The_last_shot_can_still_win() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(OneTurn());
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(0, -3));
        game.FlingAt(bubble, game.PlaceBubble(Branch.Bat, 0, new(0, 3)));
        game.Wait(3);

        AssertEnded(game, wins: 1, losses: 0);
    });

    // A slow last shot merges after a second or so, and its icon lands on the card after the 2 s are up.
    [Theory]
    [InlineData(0.4f, 4, false, 1, 1, 0)]
    [InlineData(0.55f, 5, false, 1, 1, 0)]
    [InlineData(0.5f, 5, true, 1, 1, 0)]
    [InlineData(0.4f, 4, false, 2, 0, 1)]
    public void A_slow_last_shot_is_seen_out_before_the_level_is_lost(
        float strength, float distance, bool picks, int batsWanted, int wins, int losses) => FreshGame.Run(game =>
    {
        // With two Bats wanted, the one that the merge yields is not enough, and the level is lost
        // once its icon has landed.
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 1, batsWanted));
        level.turnsLimit = 1;
        game.StartEmptyLevel(level);
        var bubble = game.PlaceBubble(Branch.Bat, 0, new(0, -3));
        var bystander = game.PlaceBubble(Branch.Clover, 0, new(2.5f, -3));
        // Puts the target the given distance above the flung bubble, which starts at y = -3.
        game.FlingAt(bubble, game.PlaceBubble(Branch.Bat, 0, new(0, distance - 3)), strength);
        if (picks)
        {
            game.Until(() => bubble.IsMerging, "the merge");
            // This pick comes with no turn left, but the merge under way may still win, so it must
            // neither end the level nor count as a turn.
            game.Fling(bystander, Vector2.UnitX);
        }
        else
            game.Wait(2.05f);

        Assert.True(LevelController.IsGameplayActive);

        game.Wait(2);
        Assert.Equal(1, LevelController.Turn);
        AssertEnded(game, wins, losses);
    });

    [Fact]
    public void Added_turns_call_the_loss_off_until_they_are_spent_too() => FreshGame.Run(game =>
    {
        var bubble = TakeLastTurn(game);
        var changes = 0;
        LevelController.OnTurnChanged += () => changes++;
        LevelController.AdjustTurnsLimit(1);
        // Longer than the two seconds, so the loss that was pending would have come by now.
        game.Wait(3);
        Assert.Equal((1, 1), (changes, LevelController.TurnsLeft));

        game.Fling(bubble, Vector2.UnitX, 0.2f);
        // The delay starts afresh with the new last shot: play goes on at 1.9 s and is over at 2.1
        // s.
        game.Wait(1.9f);
        Assert.True(LevelController.IsGameplayActive);
        game.Wait(0.2f);
        AssertEnded(game, wins: 0, losses: 1);
    });

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a free bubble", 0)]
    [InlineData("an empty field", 0)]
    public void A_field_that_is_all_ice_is_lost_a_moment_later(string rescue, int losses) => FreshGame.Run(game =>
    {
        game.StartEmptyLevel();
        var second = game.PlaceBubble(Branch.Bones, 0, new(2, 0));
        game.PlaceBubble(Branch.Bat, 0, new(-2, 0)).Encase();
        // This second must not count towards the delay, since one bubble is still free.
        game.Wait(1);
        second.Encase();
        // At 2.2 s from the start but 1.2 s from the last encasing, play goes on; at 1.6 s from
        // the encasing the level is lost.
        game.Wait(1.2f);
        Assert.True(LevelController.IsGameplayActive);

        if (rescue == "a free bubble")
            game.PlaceBubble(Branch.Clover, 0, Vector2.Zero);
        // Copied to a list first, because a pop takes the bubble out of the collection being
        // walked. An empty field must not count as one of ice.
        if (rescue == "an empty field")
            game.Bubbles.ToList().ForEach(bubble => bubble.Pop());
        game.Wait(0.4f);
        Assert.Equal(losses, game.Audio.CountOf("lose"));
    });

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a free bubble", 0)]
    [InlineData("the queue", 0)]
    public void A_field_that_free_bubbles_leave_to_the_ice_is_lost_a_moment_later(string rescue, int losses) =>
        FreshGame.Run(game =>
        {
            game.StartEmptyLevel(CustomLevel.Of(new(Branch.Bat, 1, 1), new(Branch.Clover, 2, 1)));
            game.PlaceBubble(Branch.Clover, 0, new(-2, -2)).Encase();
            game.PlaceBubble(Branch.Clover, 0, new(2, -2)).Encase();
            var bubble = game.PlaceBubble(Branch.Bat, 0, new(0, -3));
            var target = game.PlaceBubble(Branch.Bat, 0, new(0, 2));
            // As long as the Bats are free, the iced Clovers alone must not start the delay.
            game.Wait(1.6f);
            game.FlingAt(bubble, target);
            // Two bubbles left means that just the iced Clovers remain, and the delay is measured
            // from here.
            game.Until(() => game.Bubbles.Count == 2, "the bats to be collected");

            if (rescue == "a free bubble")
                game.PlaceBubble(Branch.Feather, 0, new(0, 3));
            // An entry in the queue can still bring a free bubble, so the field is not lost.
            if (rescue == "the queue")
                LevelController.Level.SpawnQueue.Add(new() { branch = Branch.Feather });
            game.Wait(1.4f);
            Assert.True(LevelController.IsGameplayActive);

            // Brings the wait to 1.7 s, past the deadline that had not been reached at 1.4 s.
            game.Wait(0.3f);
            Assert.Equal((losses, 0), (game.Audio.CountOf("lose"), game.Audio.CountOf("win")));
        });

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 0, 1)]
    public void An_end_waits_for_a_pop_up_to_close(bool collects, int wins, int losses) => FreshGame.Run(game =>
    {
        TakeLastTurn(game);
        UIController.GamePage.ShowExitPopUp();
        // Lets the loss fall due while the pop-up is open.
        game.Wait(2.5f);
        if (collects)
            game.Field.CheckRequirements(game.PlaceBubble(Branch.Bat, 1, new(2, 3)));
        game.Settle();
        // Play is halted behind the pop-up, but neither end has been announced.
        AssertEnded(game, wins: 0, losses: 0);

        game.Choose("Exit Pop-up/Panel/Stay");
        // Closing lets the end through. A recipe met behind the pop-up wins, although the loss had
        // fallen due first.
        AssertEnded(game, wins, losses);

        // Another pop-up opening and closing must not announce the end again.
        LevelController.OnGamePopupOpened();
        LevelController.OnGamePopupClosed();
        AssertEnded(game, wins, losses);
    });

    [Fact]
    public void Turns_added_behind_a_pop_up_call_off_the_loss_that_fell_due_there() => FreshGame.Run(game =>
    {
        var bubble = TakeLastTurn(game);
        UIController.GamePage.ShowExitPopUp();
        game.Wait(2.5f);
        // The loss is already due here and waits for the pop-up to close; the added turn has to
        // cancel it all the same.
        LevelController.AdjustTurnsLimit(1);
        game.Choose("Exit Pop-up/Panel/Stay");
        game.Wait(3);
        Assert.True(LevelController.IsGameplayActive);

        game.Fling(bubble, Vector2.UnitX, 0.2f);
        game.Wait(2.1f);
        AssertEnded(game, wins: 0, losses: 1);
    });

    [Theory]
    [InlineData("the last turn")]
    [InlineData("a loss behind a pop-up")]
    [InlineData("a field of ice")]
    [InlineData("a merge")]
    [InlineData("an icon in flight")]
    [InlineData("the first bubbles")]
    [InlineData("a held bubble")]
    public void Nothing_reaches_the_next_level_or_the_menu_from(string leftover) => FreshGame.Run(game =>
    {
        // The first half goes to the menu and the second straight into another level, each from
        // the same leftover.
        Leave(game, leftover);
        GameController.CloseLevel();
        // Closing a pop-up is what releases an end that was held back, so a loss left over from
        // the old level would come out here.
        LevelController.OnGamePopupClosed();
        game.Wait(3);
        Assert.Empty(game.Bubbles);
        Assert.Equal(0, game.IconsInFlight);
        AssertEnded(game, wins: 0, losses: 0);

        Leave(game, leftover);
        // Asks for Clover alone, so a bubble of another branch must stem from the level before.
        var next = CustomLevel.Of(new Requirement(Branch.Clover, 4, 1));
        game.InstallLevel(next);
        LevelController.LoadLevel(SaveController.LevelId);
        LevelController.OnGamePopupClosed();
        // Lets go of the bubble held in the old level, which must not become a shot in the new
        // one.
        game.Pointer.Release();
        game.Wait(3);
        // A tap without a drag must not use up a turn either.
        game.Pointer.Tap(game.Bubbles[0].Place);

        Assert.All(game.Bubbles, bubble => Assert.Equal(Branch.Clover, bubble.Data.branch));
        Assert.Equal((0, 0), (LevelController.Turn, next.Requirements.TotalDoneRequirements));
        Assert.True(LevelController.IsGameplayActive);
    });

    private static void Leave(HeadlessGame game, string leftover)
    {
        // A name without a case below adds nothing to this start, which is how the last turn is
        // left as it is.
        var bubble = leftover is "the last turn" or "a loss behind a pop-up" ? TakeLastTurn(game) : Begin(game);
        switch (leftover)
        {
            case "a loss behind a pop-up":
                LevelController.OnGamePopupOpened();
                // Longer than the two seconds, so that the loss is due but held back.
                game.Wait(2.5f);
                break;
            case "a field of ice":
                bubble.Encase();
                break;
            case "a merge":
                // Placed close enough to touch, so that the merge has begun by the next line.
                game.PlaceBubble(Branch.Bat, 0, new(0.75f, 0));
                Assert.True(bubble.IsMerging);
                break;
            case "an icon in flight":
                game.Field.CheckRequirements(game.PlaceBubble(Branch.Bat, 1, new(2, 3)));
                break;
            case "the first bubbles":
                // The callback comes when the first bubbles are all out, which must not happen
                // once the level has been left.
                game.Field.InitialSpawn(() => Assert.Fail("The spawning went on."));
                break;
            case "a held bubble":
                game.Pointer.Press(bubble.Place);
                // The pointer is moved but not let go, so that the shot stays unfinished.
                game.Pointer.MoveTo(new(2, 0));
                break;
        }
    }

    private static Level OneTurn()
    {
        var level = CustomLevel.Of(new Requirement(Branch.Bat, 1, 1));
        // A merge of two Bats of stage 0 meets the recipe, so one shot can either win the level or
        // use up its turns.
        level.turnsLimit = 1;
        return level;
    }

    private static BubbleBehavior Begin(HeadlessGame game)
    {
        game.StartEmptyLevel(OneTurn());
        return game.PlaceBubble(Branch.Bat, 0, Vector2.Zero);
    }

    private static BubbleBehavior TakeLastTurn(HeadlessGame game)
    {
        var bubble = Begin(game);
        // A weak shot with no match to meet: it spends the turn and leaves the bubble on the
        // field, with the loss pending.
        game.Fling(bubble, -Vector2.UnitX, 0.2f);
        return bubble;
    }

    private static void AssertEnded(HeadlessGame game, int wins, int losses)
    {
        // Also holds behind a pop-up and in the menu, which is why no wins and no losses is a
        // valid expectation.
        Assert.False(LevelController.IsGameplayActive);
        Assert.Equal((wins, losses), (game.Audio.CountOf("win"), game.Audio.CountOf("lose")));
    }
}
