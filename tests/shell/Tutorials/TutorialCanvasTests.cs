/*
 * Checks how TutorialCanvasController lifts a button out of its row and puts it back, and how
 * TutorialController registers and finds a tutorial. The first test notes the row's order and
 * positions beforehand and compares them while a button is lifted and after the reset. The second
 * uses Lesson, a tutorial that does nothing but count its initialisations.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Lifting a widget above the dimmed screen of a tutorial.</summary>
public sealed class TutorialCanvasTests
{
    [Fact]
    public void A_lifted_button_alone_takes_taps_and_goes_back_into_its_row() => FreshGame.Run(game =>
    {
        game.StartLevel(CustomLevel.Endless(), levelId: 20);
        var row = game.Find("Power-ups/Buttons").Transform;
        var buttons = row.Children.Select(child => child.SceneObject).ToArray();
        // ToArray fixes the positions before anything is lifted; a lazy query would compare the
        // buttons with themselves.
        var places = buttons.Select(Scenery.MiddleOf).ToArray();

        TutorialCanvasController.ResetTutorialCanvas();
        TutorialCanvasController.ActivateTutorialCanvas(buttons[1].RectNode, createDummy: true, fadeImage: true);
        // With one button already lifted, this second call must not bring button 2 within reach.
        TutorialCanvasController.ActivateTutorialCanvas(buttons[2].RectNode, createDummy: true, fadeImage: true);
        TutorialCanvasController.ActivatePointer(buttons[1].Transform.Position, TutorialCanvasController.POINTER_TOPDOWN);
        game.AwaitPages();
        Assert.Equal([false, true, false, false], buttons.Select(game.Pointer.CanReach));
        AssertNothingMoved();

        TutorialCanvasController.ResetTutorialCanvas();
        game.Step(2);
        // Comparing the whole row checks the order and also that no dummy is left among the
        // children.
        Assert.Equal(buttons, row.Children.Select(child => child.SceneObject));
        Assert.All(buttons, button => Assert.True(game.Pointer.CanReach(button)));
        Assert.False(game.Find("Tutorial/Pointer").IsActive);
        AssertNothingMoved();

        // Goes through the button objects rather than the row's children, so it also finds a
        // button that is lifted out.
        void AssertNothingMoved() => Assert.Equal(
            places, buttons.Select(Scenery.MiddleOf), (before, now) => Vector2.Distance(before, now) < 0.001f);
    });

    [Fact]
    public void A_tutorial_on_a_scene_object_is_known_while_enabled_and_initialised_once() => FreshGame.Run(game =>
    {
        var lesson = new SceneObject("Lesson").Add(new Lesson { tutorialId = TutorialID.None });
        TutorialController.RegisterTutorial(lesson);
        Assert.Same(lesson, TutorialController.GetTutorial(TutorialID.None));
        TutorialController.ActivateTutorial(lesson);
        // Registering and then activating must initialise the lesson once between them.
        Assert.Equal(1, lesson.Initialisations);

        lesson.IsEnabled = false;
        Assert.Null(TutorialController.GetTutorial(TutorialID.None));
    });

    private sealed class Lesson : BaseTutorial
    {
        public int Initialisations { get; private set; }

        public override bool IsActive => false;

        public override bool IsFinished => false;

        public override int Progress => 0;

        /// <summary>
        /// Counts the call and sets the inherited flag in one go; the count is above 0 from the
        /// first call on, so the flag becomes true.
        /// </summary>
        public override void Initialise() => isInitialised = ++Initialisations > 0;

        public override void StartTutorial() { }

        public override void FinishTutorial() { }

        public override void Unload() { }
    }
}
