namespace Orvane.BubbleMerge;

/// <summary>A shell around a bubble that cracks with every hit until it breaks.</summary>
public abstract class BreakableEffect : BubbleSpecialEffect
{
    public required SceneObject graphicsObject;
    public required string crackParticleName;
    public bool useVelocity;
    public float minVelocity;
    public int health = 1;

    /// <summary>By the hits that are left: the first is about to break, the last is whole.</summary>
    public required Sprite[] crackSprites;

    protected int currentHealth;

    public int Health
    {
        get => health;
        set => health = value;
    }

    public abstract void Hit();

    public override void OnBubbleMerged() => DisableEffect();

    public override void OnBubbleDisabled()
    {
        linkedBubble.IsMagnetActive = true;
        graphicsObject.SetActive(false);
        SceneObject.Destroy();
    }

    protected bool IsFastEnough(BubbleBehavior hitter) => !useVelocity || hitter.RB.Velocity.Length() >= minVelocity;

    protected void Crack(SpriteRenderer shell, AudioClip sound)
    {
        currentHealth--;
        AudioController.PlaySound(sound);
        ShowDamage(shell);
        ParticlesController.PlayParticle(crackParticleName)?.SetPosition(Transform.Position);
    }

    protected void ShowDamage(SpriteRenderer shell)
    {
        if (crackSprites.IsInRange(currentHealth - 1))
            shell.Sprite = crackSprites[currentHealth - 1];
    }
}
