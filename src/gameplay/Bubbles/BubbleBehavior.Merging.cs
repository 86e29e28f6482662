namespace Orvane.BubbleMerge;

// What a bubble does when it touches something.
public sealed partial class BubbleBehavior : IContactListener
{
    public bool IsMerging { get; set; }

    public BubbleBehavior? MergingPartner { get; set; }

    public bool CanBeMerge() => SceneObject.IsActive && (BubbleSpecialEffect?.IsMergeAllowed() ?? !IsMerging);

    public void StartMergin(BubbleBehavior mergingBubble)
    {
        IsMerging = true;
        MergingPartner = mergingBubble;
    }

    void IContactListener.ContactEntered(Contact contact)
    {
        if (contact.OtherBodyObject.Tag == PhysicsHelper.TAG_BUBBLE)
            Meet(contact.OtherBodyObject.Get<BubbleBehavior>(), contact);
        else if (!IsMerging)
            graphics.Squish(contact);

        AudioController.PlaySound(AudioController.Sounds.bubbleHitSound);
    }

    private void Meet(BubbleBehavior other, Contact contact)
    {
        BubbleSpecialEffect?.OnBubbleCollided(other);

        if (CanBeMerge() && other.CanBeMerge() && Data.IsAlike(other.Data))
            BeginMerge(other);
        else if (!IsMerging && other.BubbleSpecialEffect is { EffectType: not BubbleSpecialEffect.Type.Cage })
            graphics.Squish(contact);
    }

    /// <summary>This bubble glides on at the mean speed of the two; the other stays behind and flows into it.</summary>
    private void BeginMerge(BubbleBehavior other)
    {
        other.StartMergin(this);
        StartMergin(other);

        RB.Velocity = (RB.Velocity + other.RB.Velocity) / 2;
        other.RB.Velocity = Vector2.Zero;

        // Without its collider a blast, a wind or a pull would carry it through the walls; the pool frees it again.
        other.RB.IsKinematic = true;
        other.DisablePhysics();

        other.graphics.DoMerge(Transform, onComplete: null);
        graphics.DoMerge(other.Transform, () => CompleteMerge(other));

        TrajectoryController.OnBubblePoped(other);
        TrajectoryController.OnBubblePoped(this);
    }

    private void CompleteMerge(BubbleBehavior other)
    {
        Vibration.Vibrate();
        AudioController.PlaySound(AudioController.Sounds.bubbleMergeSound);
        LevelController.LevelBehavior.OnBubblesMerged(this, other, Transform.Position);

        other.Pop();
        Pop();
    }

    private void AbortMerge()
    {
        graphics.AbortMerge();
        colliderRef.SceneObject.Layer = PhysicsHelper.LAYER_BUBBLE;
        colliderRef.IsEnabled = true;
        IsMerging = false;

        if (MergingPartner is { } partner)
        {
            MergingPartner = partner.MergingPartner = null;
            partner.Pop();
        }
    }
}
