/*
 * Follows the flinging tutorial of level 0 from its first appearance to its end. StartFirstLevel
 * builds a field with a known lowest bubble, AssertPointsAt checks that the hand is on the
 * expected bubble, and AssertIsGone that hint and aim have vanished. Tests that hand FreshGame.Run
 * two steps check what carries over from the first to the second, and ask for a save at the end of
 * the first.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>The hand that shows a new player how to fling a bubble.</summary>
public sealed class FirstLevelTutorialTests
{
    private const string Hint = "Pull back,";

    /// <summary>
    /// Looked up anew on each read, as are the aim and the tutorial, so no reference is kept from
    /// one level or game to the next.
    /// </summary>
    private static SceneObject Hand => Scenery.Find("Tutorial/Pointer");

    private static bool IsAimShown => Scenery.Find("Aim Indicator").IsActive;

    private static FirstLevelTutorial Tutorial =>
        (FirstLevelTutorial)TutorialController.GetTutorial(TutorialID.FirstLevel)!;

    [Fact]
    public void The_first_touch_ends_it_for_good_and_is_already_a_shot() => FreshGame.Run(
        game =>
        {
            var lowest = StartFirstLevel(game);
            AssertPointsAt(game, lowest);

            game.Until(() => IsAimShown);
            // The spot is away from all three bubbles, the highest of which is placed at y = 2.
            // Such a tap must not end the tutorial.
            game.Pointer.Tap(new Vector2(0, 5.2f));
            Assert.Contains(Hint, game.VisibleText());

            game.Fling(lowest, Vector2.UnitY);
            // The fling that ends the tutorial also counts as the level's first turn.
            Assert.Equal(1, LevelController.Turn);
            AssertIsGone(game);

            // The same level again in the same game; the second step repeats this after the save.
            StartFirstLevel(game);
            AssertIsGone(game);
            SaveController.MarkAsSaveIsRequired();
        },
        game =>
        {
            StartFirstLevel(game);
            AssertIsGone(game);
        });

    [Fact]
    public void The_hand_pulls_down_while_the_arrows_point_up_and_then_lets_go() => FreshGame.Run(game =>
    {
        var bubble = StartFirstLevel(game).Transform;
        var hand = game.Find("Pointer/Hand").Transform;
        for (var shot = 0; shot < 2; shot++)
        {
            // The aim alone is not enough: the hand must also have pulled more than 1.5 units
            // below the bubble.
            game.Until(() => IsAimShown && hand.Position.Y < bubble.Position.Y - 1.5f);
            var arrows = game.Find("Aim Indicator").FindInChildren<SpriteRenderer>();
            Assert.Contains(arrows, arrow => arrow.Color.A > 0 && arrow.Transform.Position.Y > bubble.Position.Y + 1);
            // Waiting for the aim to vanish closes one round; otherwise the second pass would
            // match the same pull again.
            game.Until(() => !IsAimShown);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_is_left_untouched_takes_the_hand_along_and_shows_it_again(bool isLost) => FreshGame.Run(
        game =>
        {
            for (var attempt = 0; attempt < 3; attempt++)
            {
                AssertPointsAt(game, StartFirstLevel(game));
                // Leaves while the aim is showing, so that there is something to clear away.
                game.Until(() => IsAimShown);
                if (isLost)
                {
                    LevelController.LevelFail();
                    game.Wait(3);
                    game.Choose("Game Over/Content/Quit");
                }
                else
                {
                    UIController.GamePage.ShowExitPopUp();
                    game.AwaitPages();
                    game.Choose("Exit Pop-up/Panel/Quit");
                }

                AssertIsGone(game);
            }

            // A fling on another level must not count as the tutorial's end: the second step
            // expects the hand on level 0 again.
            game.StartLevel(CustomLevel.Endless(), levelId: 1);
            game.Fling(game.Bubbles[0], Vector2.UnitY);
            AssertIsGone(game);
            SaveController.MarkAsSaveIsRequired();
        },
        game => AssertPointsAt(game, StartFirstLevel(game)));

    [Fact]
    public void Leaving_before_the_bubbles_are_in_starts_no_tutorial_on_the_next_level() => FreshGame.Run(game =>
    {
        game.InstallLevel(CustomLevel.Endless(), levelId: 0);
        game.OpenLevel(0);
        // Starts the next level without waiting for the bubbles of level 0, so a tutorial start
        // still pending there would show up here.
        game.StartLevel(CustomLevel.Endless(), levelId: 1);
        AssertIsGone(game);
    });

    [Fact]
    public void The_hand_follows_its_bubble_and_finds_another_when_that_one_is_gone() => FreshGame.Run(game =>
    {
        var bubble = StartFirstLevel(game);
        bubble.RB.Velocity = Vector2.UnitY;
        // The hand is compared once the bubble has come to rest, away from where the tutorial
        // first found it.
        game.Settle();
        AssertPointsAt(game, bubble);

        bubble.Pop();
        game.Step();
        // The lowest is worked out from the bubbles left now, since the moving one may have pushed
        // the others.
        AssertPointsAt(game, game.Bubbles.MinBy(other => other.Transform.Position.Y)!);
    });

    [Fact]
    public void An_empty_field_shows_no_hand() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(levelId: 0);
        // The tutorial runs even without a bubble to point at; only its hand, hint and aim stay
        // away.
        Assert.True(Tutorial.IsActive);
        AssertIsGone(game);
    });

    /// <returns>The lowest of three bubbles, no two of which are alike.</returns>
    private static BubbleBehavior StartFirstLevel(HeadlessGame game)
    {
        game.InstallLevel(CustomLevel.Endless(), levelId: 0);
        GameController.OnLevelStart(0);
        // Emptying the queue and popping the one bubble of the start leaves just the three placed
        // below. Single throws if the level began with any other number.
        LevelController.Level.SpawnQueue.Clear();
        game.Bubbles.Single().Pop();

        game.Step();
        // At y = -2 it lies below the others at 0 and 2, so it is the one the hand should choose.
        var lowest = game.PlaceBubble(Branch.Bat, 0, new(1, -2));
        game.PlaceBubble(Branch.Clover, 0, new(-1, 2));
        game.PlaceBubble(Branch.Eyeball, 0, new(-2, 0));
        game.AwaitBubbles();
        return lowest;
    }

    private static void AssertPointsAt(HeadlessGame game, BubbleBehavior bubble)
    {
        Assert.Contains(Hint, game.VisibleText());
        Assert.Same(bubble, Tutorial.SelectedBubble);
        Assert.Equal(0, Vector2.Distance(Hand.Transform.Position2D, bubble.Transform.Position2D), 0.01f);
    }

    private static void AssertIsGone(HeadlessGame game)
    {
        // The second gives fading parts time to go and a tutorial that starts late time to appear.
        game.Wait(1);
        Assert.DoesNotContain(Hint, game.VisibleText());
        Assert.False(IsAimShown);
    }
}
