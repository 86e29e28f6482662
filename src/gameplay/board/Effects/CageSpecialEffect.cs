namespace Orvane.BubbleMerge;

/// <summary>Marks a bubble that a flying cage holds. However the mark comes off, the cage lets go.</summary>
public sealed class CageSpecialEffect : BubbleSpecialEffect
{
    private CageBehavior? cageBehavior;

    public CageBehavior? CageBehavior => cageBehavior;

    public void LinkCageBehavior(CageBehavior cage) => cageBehavior = cage;

    public override void OnCreated() { }

    public override void OnBubbleMerged() { }

    public override void OnBubbleCollided(BubbleBehavior bubbleBehavior) { }

    public override bool IsMergeAllowed() => false;

    public override void OnBubbleDisabled()
    {
        cageBehavior?.LetGo(linkedBubble);
        SceneObject.Destroy();
    }

    public override bool IsDragAllowed() => false;
}
