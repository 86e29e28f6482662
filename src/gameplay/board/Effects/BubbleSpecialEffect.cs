namespace Orvane.BubbleMerge;

/// <summary>Something that sits on a bubble and changes what it may do. A bubble carries at most one.</summary>
public abstract class BubbleSpecialEffect : Component
{
    public required Type effectType;

    [NotCopied] protected BubbleBehavior linkedBubble = null!;

    public enum Type
    {
        Ice = 0,
        Crate = 1,
        Cage = 2,
        Rocket = 3,
    }

    public Type EffectType => effectType;

    /// <summary>Called on a template: puts a copy of it on the bubble.</summary>
    public void ApplyEffect(BubbleBehavior bubbleBehavior)
    {
        var effect = Template.Copy(this, bubbleBehavior.Transform);
        effect.Transform.ResetLocal();
        effect.linkedBubble = bubbleBehavior;
        bubbleBehavior.ApplyEffect(effect);
    }

    public void DisableEffect() => linkedBubble?.DisableEffect();

    public abstract void OnCreated();

    public abstract void OnBubbleMerged();

    public abstract void OnBubbleCollided(BubbleBehavior bubbleBehavior);

    public abstract bool IsMergeAllowed();

    /// <summary>The effect is being taken off: it undoes what it did to the bubble and destroys itself.</summary>
    public abstract void OnBubbleDisabled();

    public abstract bool IsDragAllowed();

    /// <summary>Whether the player may pick the bubble, and whether it keeps the level playable.</summary>
    public virtual bool IsBubbleActive() => true;
}
