namespace Orvane.BubbleMerge;

/// <summary>Pops a bubble and gives its material back to the spawn queue, so that the level can still be won.</summary>
public sealed class SpikesZoneBehavior : ContactZone, IContactListener
{
    public required string particleName;

    // No contact is reported for a bubble that an earlier one of the same step has popped, so none is paid twice.
    public void ContactEntered(Contact contact)
    {
        if (contact.Other.Bubble is not { } bubble)
            return;

        LevelController.Level.AddBubbleToQueue(bubble.Data);
        if (bubble is { IsMerging: true, MergingPartner: { } partner })
        {
            LevelController.Level.AddBubbleToQueue(partner.Data);
            partner.Pop();
        }

        bubble.Pop();
        Bounce();
        ParticlesController.PlayParticle(particleName)?.SetPosition(bubble.Transform.Position);
        LevelController.LevelBehavior.OnBubblePopped(bubble);
    }
}
