using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>Merges two bubbles that the recipe needs, whatever lies between them.</summary>
public sealed class PUPairBehavior : PUBehavior
{
    private const float FlightDuration = 0.3f;
    private const float FlightScale = 1.1f;

    private TweenCaseCollection? flight;

    public override void Initialise() => _ = (PUPairSettings)settings;

    public override bool Activate()
    {
        if (GetRandomPair() is not { bubbleBehavior1: var first, bubbleBehavior2: var second })
        {
            PUController.PowerUpsUIController.SpawnFloatingText("ONE OF THE ELEMENTS ISN'T AVAILABLE!");
            return false;
        }

        isBusy = true;
        flight = Tween.BeginTweenCaseCollection();
        Lift(first, second);
        Lift(second, first);
        first.DOMove(second.Transform.Position, FlightDuration).OnComplete(() => Merge(first, second));
        Tween.EndTweenCaseCollection();
        return true;
    }

    public override void ResetBehavior()
    {
        isBusy = false;
        flight?.Kill();
        flight = null;
    }

    /// <summary>The pair that is nearest to being collected, for any one of the open targets.</summary>
    private static BubblesPair? GetRandomPair()
    {
        var field = LevelController.LevelBehavior;
        var targets = field.GetRequirements().ToList();
        targets.Shuffle();
        foreach (var target in targets.Where(target => !target.IsSetCompleted))
        {
            for (var stage = target.Requirement.stageId - 1; stage >= 0; stage--)
            {
                if (field.GetPair(target.Requirement.branch, stage, spawnNew: false) is { } pair)
                    return pair;
            }
        }

        return null;
    }

    private void Lift(BubbleBehavior bubble, BubbleBehavior partner)
    {
        bubble.StartMergin(partner);
        bubble.DisablePhysics();

        // Without its collider, a rolling or blasted bubble would sail through the walls.
        bubble.RB.Velocity = Vector2.Zero;
        bubble.RB.IsKinematic = true;
        bubble.DOScale(FlightScale, FlightDuration).SetEasing(Ease.Type.BackOut);

        // A bubble that is lost on the way may be handed out again at once, as one that the flight must not touch.
        bubble.Lifetime.WhenEnded(ResetBehavior);
    }

    private void Merge(BubbleBehavior first, BubbleBehavior second)
    {
        AudioController.PlaySound(AudioController.Sounds.bubbleMergeSound);
        LevelController.LevelBehavior.OnBubblesMerged(first, second, first.Transform.Position);

        first.Pop();
        second.Pop();
        isBusy = false;
    }
}
