/*
 * Puts a one-hit ice effect on a free bubble at contact, then throws it towards the zone until the
 * ice stops it.
 */
namespace Orvane.BubbleMerge;

/// <summary>Freezes a free bubble that touches it, and keeps it close by.</summary>
public sealed class IceZoneBehavior : ResizableZone, IContactListener
{
    private const float PullImpulse = 10;
    private const float SettleDuration = 0.5f;

    public void ContactEntered(Contact contact)
    {
        if (contact.Other.FreeBubble is not { } bubble)
            return;

        // The template is shared, so its health has to be set before ApplyEffect copies it.
        LevelController.IceSpecialEffect.Health = 1;
        LevelController.IceSpecialEffect.ApplyEffect(bubble);
        var ice = (IceSpecialEffect)bubble.BubbleSpecialEffect!;
        ice.PlayFadeAnimation();
        AudioController.PlaySound(AudioController.Sounds.freezingSound);
        Bounce();
        var towardsZone = (Transform.Position - bubble.Transform.Position).Unit();
        ice.LaunchAndDisablePhysics(PullImpulse * towardsZone, SettleDuration);
    }
}
