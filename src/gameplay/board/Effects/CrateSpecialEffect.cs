/*
 * Shuts a bubble in a crate by hiding its mesh, switching off its magnet and lending its body the
 * crate's material, drag and mass. A fast enough collision leads to Hit, which cracks the shell by
 * one step. At zero health the crate drops new bubbles and takes itself off, and OnBubbleDisabled
 * hands the body its own values back.
 */
namespace Orvane.BubbleMerge;

/// <summary>Hides a bubble in a heavy box, which drops more bubbles when it breaks.</summary>
public sealed class CrateSpecialEffect : BreakableEffect
{
    private const float DropSpread = 0.5f;

    public required SpriteRenderer spriteRenderer;
    public required PhysicsMaterial physicMaterial;
    public float mass = 1;
    public float linearDrag = 0.4f;
    public int dropBubbles = 3;
    public float dropForce = 2;

    private PhysicsMaterial? tempPhysicMaterial;
    private float tempMass = 1;
    private float tempLinearDrag = 0.4f;

    public override void OnCreated()
    {
        linkedBubble.Graphics.MeshRenderer.IsEnabled = false;
        // The body's own values must be saved before they are overwritten, as OnBubbleDisabled
        // restores them from these fields.
        var body = linkedBubble.RB;
        (tempPhysicMaterial, tempLinearDrag, tempMass) = (body.Material, body.LinearDrag, body.Mass);
        (body.Material, body.LinearDrag, body.Mass) = (physicMaterial, linearDrag, mass);
        linkedBubble.IsMagnetActive = false;
        currentHealth = health;
        ShowDamage(spriteRenderer);
    }

    public override void OnBubbleCollided(BubbleBehavior bubbleBehavior)
    {
        if (!IsFastEnough(bubbleBehavior))
            return;

        Vibration.Vibrate();
        Hit();
    }

    public override bool IsMergeAllowed() => false;

    public override void OnBubbleDisabled()
    {
        var body = linkedBubble.RB;
        (body.Material, body.LinearDrag, body.Mass) = (tempPhysicMaterial, tempLinearDrag, tempMass);
        linkedBubble.Graphics.MeshRenderer.IsEnabled = true;
        base.OnBubbleDisabled();
    }

    public override bool IsDragAllowed() => true;

    public override bool IsBubbleActive() => false;

    public override void Hit()
    {
        Crack(spriteRenderer, AudioController.Sounds.crateCrackSound);
        if (currentHealth > 0)
            return;

        // The drops come first because Drop reads this Transform, and taking the effect off
        // destroys the crate.
        for (var i = 0; i < dropBubbles; i++)
            Drop();
        DisableEffect();
    }

    private void Drop()
    {
        if (LevelController.LevelBehavior.SpawnRandomBubble(true, false) is not { } bubble)
            return;

        var crate = Transform.Position2D;
        var offset = new Vector2(Rng.Range(-DropSpread, DropSpread), Rng.Range(-DropSpread, DropSpread));
        bubble.Transform.Position2D = Walls.Approach(crate, offset);
        // The impulse runs against the offset: with (0.3, 0.4) and a dropForce of 2 it is (-1.2,
        // -1.6), back across the crate's centre.
        bubble.RB.AddImpulse(dropForce * -offset.Unit());
    }
}
