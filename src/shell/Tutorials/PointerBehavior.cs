using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Lights the aim indicator on the tutorial's bubble, as the pointer's animation pulls back from it.</summary>
public sealed class PointerBehavior : Component
{
    public float duration = 0.3f;
    public Ease.Type easing;

    private TweenCase? dragTweenCase;

    public void ActivateTrajectory()
    {
        dragTweenCase.KillActive();
        if (TutorialController.GetTutorial(TutorialID.FirstLevel)
            is not FirstLevelTutorial { IsFinished: false, SelectedBubble: { } bubble })
            return;

        TrajectoryController.BeginTutorialDrag(bubble.Transform, Vector3.UnitY);
        dragTweenCase = Tween.DoFloat(0, 1, duration, TrajectoryController.TutorialDrag).SetEasing(easing);
    }

    public void DisableTrajectory() => TrajectoryController.EndTutorialDrag();

    // The pointer can be hidden in the middle of a pull, and its animation then never gets as far as letting go.
    protected override void WhenDisabled()
    {
        dragTweenCase.KillActive();
        DisableTrajectory();
    }
}
