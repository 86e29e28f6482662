namespace Orvane.BubbleMerge;

/// <summary>Kicks a bubble off in a direction that is partly chance.</summary>
public sealed class BounceZoneBehavior : ResizableZone, IContactListener
{
    /// <summary>Towards the zone: it takes a negative force to push away.</summary>
    public float force;
    public required string particleName;

    public void ContactEntered(Contact contact)
    {
        if (contact.Other.Bubble is not { IsMerging: false } bubble)
            return;

        LevelController.LevelBehavior.ActivateMinDrag();
        ParticlesController.PlayParticle(particleName)?.SetPosition(Transform.Position).SetRotation(Transform.Rotation);
        var direction = (Transform.Position - bubble.Transform.Position - Rng.InsideUnitSphere()).Unit();
        bubble.RB.AddImpulse(force * direction.AsVector2());
        Bounce();
        AudioController.PlaySound(AudioController.Sounds.bouncePlatformSound);
    }
}
