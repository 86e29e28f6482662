/*
 * Guides the player's first tap with a pointer that a routine moves every frame. Constructing the
 * object registers it, and a lookup through TutorialController then calls Initialise, which loads
 * the save record that the progress and finish members need. StartTutorial runs the routine and
 * listens for a tap; the tap stops both and marks the record finished. The tutorial stays active
 * until Unload.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Points at the lowest bubble of the first level, until the player touches any bubble.</summary>
public sealed class FirstLevelTutorial : ITutorial
{
    private bool isActive;
    private TutorialBaseSave saveData = null!;
    private bool isInitialised;
    private BubbleBehavior? selectedBubble;
    private Routine? following;

    public FirstLevelTutorial() => TutorialController.RegisterTutorial(this);

    public TutorialID TutorialID => TutorialID.FirstLevel;

    public bool IsActive => isActive;

    public bool IsFinished => saveData.isFinished;

    public bool IsInitialised => isInitialised;

    public int Progress => saveData.progress;

    public BubbleBehavior? SelectedBubble => selectedBubble;

    private static LevelBehavior Field => LevelController.LevelBehavior;

    public void Initialise()
    {
        if (isInitialised)
            return;

        isInitialised = true;
        var name = string.Format(ITutorial.SAVE_IDENTIFIER, TutorialID);
        saveData = SaveController.GetSaveObject<TutorialBaseSave>(name)!;
    }

    public void StartTutorial()
    {
        if (isActive)
            return;

        isActive = true;
        // An empty field leaves the tutorial active but without a pointer, so it takes an Unload
        // before another start does anything.
        if (Field.GetBubbles().Count == 0)
            return;

        following = Tween.InvokeRoutine(FollowSteps());
        Field.OnTapHappened += OnTapHappened;
    }

    public void FinishTutorial() => saveData.isFinished = true;

    public void Unload()
    {
        StopPointing();
        isActive = false;
    }

    private void OnTapHappened()
    {
        StopPointing();
        FinishTutorial();
    }

    // Bubbles of one kind draw each other in, so the chosen one may drift off and merge before it is touched.
    private IEnumerable<Wait> FollowSteps()
    {
        var bubbles = Field.GetBubbles();
        while (true)
        {
            // A bubble that has left the field is replaced by the lowest one left. If none is
            // left, MinBy gives null, the pointer is hidden and the next frame looks again.
            if (selectedBubble is not null && bubbles.Contains(selectedBubble))
                TutorialCanvasController.MovePointer(selectedBubble.Transform.Position);
            else
                PointAt(bubbles.MinBy(static bubble => bubble.Transform.Position.Y));
            yield return Wait.Frame;
        }
    }

    private void PointAt(BubbleBehavior? bubble)
    {
        selectedBubble = bubble;
        TutorialCanvasController.ResetPointer();
        if (bubble is not null)
            TutorialCanvasController.ActivatePointer(bubble.Transform.Position, TutorialCanvasController.POINTER_DEFAULT);
    }

    private void StopPointing()
    {
        // The routine has to stop first, or its next frame would choose a new bubble and bring the
        // pointer back.
        following?.Stop();
        PointAt(null);
        Field.OnTapHappened -= OnTapHappened;
    }
}
