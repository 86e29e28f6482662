/*
 * Turns pointer input into a shot, one frame at a time. ReadPointer runs from EveryFrame and sends
 * a press to Pick, a hold to Aim and a release to Release, with selectedBubble carrying the held
 * bubble between frames. Every way out goes through EndAim, which RemoveBubble and Clear also
 * call, so that the layer, squish and trajectory set up while aiming are undone.
 */
namespace Orvane.BubbleMerge;

// How the pointer picks, aims and flings a bubble.
public sealed partial class LevelBehavior
{
    /// <summary>A shorter pull is a change of mind, and costs no turn.</summary>
    private const float ShortestPull = 0.25f;

    /// <summary>
    /// Null while nothing is held.
    /// </summary>
    private BubbleBehavior? selectedBubble;

    public event BubbleCallback? OnBubbleSelected;

    /// <summary>Follows every <see cref="OnBubbleSelected"/>.</summary>
    public event SimpleCallback? OnTapHappened;

    public event BubbleCallback? OnBubbleLaunched;

    private static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Pointer.Position);

    private void ReadPointer()
    {
        // This comes before the early return below, so a held bubble is let go even when play has
        // just stopped.
        if (selectedBubble is { } held && !CanStillLaunch(held))
            EndAim();
        if (!LevelController.IsGameplayActive || LevelController.IsSeeingLastShotOut)
            return;

        if (Pointer.WasPressed)
            Pick();
        else if (selectedBubble is not null && Pointer.WasReleased)
            Release(selectedBubble);
        else if (selectedBubble is not null && Pointer.IsHeld)
            Aim(selectedBubble);
    }

    // The field plays on while the player aims: the bubble may merge, freeze or be carried off in the meantime.
    private static bool CanStillLaunch(BubbleBehavior bubble) =>
        LevelController.IsGameplayActive && !LevelController.IsSeeingLastShotOut && !Pointer.WasCancelled
        && !bubble.IsMerging && bubble.IsActive() && bubble.RB.IsSimulated;

    private void Pick()
    {
        if (UiPointer.PressedObject is not null
            || Physics.OverlapPoint(PointerInWorld)?.SceneObject is not { Tag: PhysicsHelper.TAG_BUBBLE } touched
            || touched.FindInParents<BubbleBehavior>() is not { } bubble
            || !bubble.IsActive())
            return;

        selectedBubble = bubble;
        OnBubbleSelected?.Invoke(bubble);
        OnTapHappened?.Invoke();

        TrajectoryController.BeginDrag(bubble);
        // EndAim sets the layer back to LAYER_BUBBLE.
        bubble.ColliderRef.SceneObject.Layer = PhysicsHelper.LAYER_BUBBLE_ACTIVE;
        HighlightedPair.Reset();
        HighlightedPair.ActivateWithDelay(HighlightedPair.HIGHLIGHT_DELAY);
    }

    private static void Aim(BubbleBehavior bubble)
    {
        // The pull runs from the pointer to the bubble, as with a slingshot: a bubble at (0, 0)
        // and a pointer at (0, -2) give (0, 2).
        var pull = bubble.Transform.Position2D - PointerInWorld;
        TrajectoryController.Drag(bubble.Transform.Position, new(pull, 0), ControlsData.AimResponse(pull));
        bubble.SetTargetSquish(new(PointerInWorld, 0));
    }

    private void Release(BubbleBehavior bubble)
    {
        if (Vector2.Distance(PointerInWorld, bubble.Transform.Position2D) > ShortestPull)
        {
            // Lowers the drag of the whole field, this bubble included, before the launch, so the
            // shot starts out gliding.
            ActivateMinDrag();
            bubble.Launch(new(PointerInWorld, bubble.Transform.Position.Z));
            OnBubbleLaunched?.Invoke(bubble);
            AudioController.PlaySound(AudioController.Sounds.launchBubbleSound);
        }

        EndAim();
    }

    /// <summary>Lets go of the held bubble, whether it was launched or not.</summary>
    private void EndAim()
    {
        // With nothing held these calls are skipped and only the drag display ends, so callers
        // need not check first.
        selectedBubble?.ColliderRef.SceneObject.Layer = PhysicsHelper.LAYER_BUBBLE;
        selectedBubble?.Graphics.SetTargetSquish(Vector2.Zero, 0);
        selectedBubble = null;
        TrajectoryController.EndDrag();
    }
}
