/*
 * Wanders by a push at each wing beat, swoops on a free bubble that touches its trigger, and
 * carries it until something stuns it. CaptureBubble starts the swoop and Swallow ends it; Stun
 * takes the cage effect off the bubble, LetGo hands the bubble back and dazes the cage, and
 * Recover sets it hunting again. The flag isBubbleCaptured holds from the start of the swoop until
 * LetGo, while isCapturing covers the swoop alone, when blows have no effect.
 */
namespace Orvane.BubbleMerge;

/// <summary>Flaps about the field and carries off the first free bubble it meets, until it is hit.</summary>
public sealed class CageBehavior : Component, IContactListener, ITriggerListener
{
    private const float STUCK_RESET_TIME = 3;
    private const float SwoopReach = 0.2f;
    private const float SwallowDuration = 0.15f;
    private const float PassThroughDuration = 0.5f;

    private static readonly int ANIMATOR_STUN_HASH = NameHash.Of("IsStunned");
    private static readonly int ANIMATOR_CAPTURE_TRIGGER_HASH = NameHash.Of("Capture");

    public required CircleCollider cageCollider;
    public required CircleCollider cageTrigger;
    public required Animator cageAnimator;
    public required ParticleSystem stunParticleSystem;
    public float strength = 10;
    public float launchForce;
    public float captureDuration = 0.3f;
    public float minVelocity = 0.5f;
    public float stunDuration = 2;

    private RigidBody cageRigidbody = null!;
    /// <summary>
    /// Still points to the last bubble after LetGo, so it counts only while isBubbleCaptured is
    /// set.
    /// </summary>
    private BubbleBehavior? capturedBubble;
    private bool isBubbleCaptured;
    private bool isMovementActive;
    private bool isCapturing;
    private bool isStunned;
    private float swoopDeadline;
    private float targetAngle;
    /// <summary>
    /// Holds the time from which a cage still touching a wall may turn again, 3 s after its last
    /// change of heading.
    /// </summary>
    private float lastAngleRecalculationTime;
    private int rotationDirection;
    private TweenCase? stunTweenCase;
    private TweenCase? collisionTweenCase;
    private TweenCase? captureTweenCase;

    public void ActivateMovement() => isMovementActive = true;

    public void DisableMovement() => isMovementActive = false;

    /// <summary>
    /// Each beat bends the heading by up to 10 degrees, so 355 plus 8 wraps round to 3. Until the
    /// first wall, rotationDirection is 0 and the cage keeps straight on at its starting angle.
    /// </summary>
    public void OnWingAnimationCallback()
    {
        if (!isMovementActive)
            return;

        targetAngle = (targetAngle + Rng.Range(0f, 10f) * rotationDirection) % 360;
        cageRigidbody.AddForce(strength * Maths.Direction(targetAngle));
    }

    public void ContactEntered(Contact contact)
    {
        // Turns back with up to 60 degrees of scatter: a heading of 90 becomes something between
        // -150 and -30.
        if (IsWall(contact))
            Head(targetAngle - 180 + Rng.Range(-60, 60));
        else if (contact.Other.Bubble is { } hitter && hitter.RB.Velocity.Length() >= minVelocity)
            Stun((Transform.Position - hitter.Transform.Position).Unit());
    }

    public void ContactStayed(Contact contact)
    {
        if (IsWall(contact) && Clock.Time > lastAngleRecalculationTime)
            Head(Rng.Range(0, 360));
    }

    public void TriggerEntered(Collider other) => TriggerStayed(other);

    /// <summary>
    /// Checking on stay as well as on entry catches a bubble that becomes free while it is already
    /// inside the trigger.
    /// </summary>
    public void TriggerStayed(Collider other)
    {
        if (!isStunned && other.FreeBubble is { } bubble)
            CaptureBubble(bubble);
    }

    public void CaptureBubble(BubbleBehavior bubbleBehavior)
    {
        if (isBubbleCaptured)
            return;

        isCapturing = isBubbleCaptured = true;
        capturedBubble = bubbleBehavior;
        cageTrigger.IsEnabled = false;
        DisableMovement();

        // The effect has to be on the bubble before the cast below reads it. The link lets a blast
        // that strikes the bubble find this cage.
        LevelController.CageSpecialEffect.ApplyEffect(bubbleBehavior);
        ((CageSpecialEffect)bubbleBehavior.BubbleSpecialEffect!).LinkCageBehavior(this);
        bubbleBehavior.RB.IsSimulated = false;
        bubbleBehavior.RB.Velocity = Vector2.Zero;

        AudioController.PlaySound(AudioController.Sounds.cageEatSound);
        cageAnimator.SetTrigger(ANIMATOR_CAPTURE_TRIGGER_HASH);
        // Sets the pace by the gap at the start: 1.5 units in 0.3 s makes 5 units a second.
        var speed = Vector3.Distance(Transform.Position, bubbleBehavior.Transform.Position) / captureDuration;
        captureTweenCase = this.DoFollow(bubbleBehavior.Transform, speed, SwoopReach, 0).SetEasing(Ease.Type.CubicIn)
            .OnComplete(() => Swallow(bubbleBehavior));
        swoopDeadline = Clock.Time + 2 * captureDuration;
    }

    /// <summary>Spits the bubble out against the direction of the blow.</summary>
    public void Stun(Vector3 direction)
    {
        if (!isBubbleCaptured || isCapturing || capturedBubble is not { } bubble)
            return;

        // Comes before the push, because LetGo returns the bubble to the field and to the
        // simulation when the effect goes.
        bubble.DisableEffect();
        var spit = -direction.AsVector2();
        bubble.Transform.Position2D = Walls.Approach(bubble.Transform.Position2D, spit);
        // Under a steady drag a body glides about its speed divided by the drag, so multiplying by
        // the drag keeps the distance much the same whatever the drag is.
        bubble.RB.AddImpulse(spit * launchForce * bubble.RB.LinearDrag);
        AudioController.PlaySound(AudioController.Sounds.cageVomitSound);
        AudioController.PlaySound(AudioController.Sounds.cageHitSound);
    }

    /// <summary>
    /// Hands the bubble back to the field when its cage effect comes off, by a blow or otherwise. The cage is dazed
    /// either way, or it would swallow a bubble that was upgraded inside it again at once.
    /// </summary>
    internal void LetGo(BubbleBehavior bubble)
    {
        // The effect may come off in mid-swoop, and a swoop left running would end in Swallow and
        // take the bubble back.
        captureTweenCase.KillActive();
        DisableMovement();
        isBubbleCaptured = isCapturing = false;

        // The bubble starts out inside the cage's body, so the two pass through each other for
        // half a second instead of being forced apart.
        Physics.IgnoreCollision(cageCollider, bubble.ColliderRef);
        collisionTweenCase = Tween.DelayedCall(
            PassThroughDuration, () => Physics.IgnoreCollision(cageCollider, bubble.ColliderRef, ignore: false));
        bubble.Transform.SetParent(LevelController.LevelBehavior.Transform, keepWorldPlacement: true);
        bubble.RB.IsSimulated = true;

        SetStunned(true);
        stunParticleSystem.Play();
        stunTweenCase = Tween.DelayedCall(stunDuration, Recover);
    }

    protected override void WhenCreated()
    {
        cageTrigger.IsEnabled = true;
        SetStunned(false);
        cageRigidbody = SceneObject.Get<RigidBody>();
        targetAngle = 1;
    }

    protected override void FirstFrame() => ActivateMovement();

    protected override void EveryFrame()
    {
        // In a nook the walls hold the cage back from its bubble, and the swoop would never end.
        if (isCapturing && Clock.Time > swoopDeadline)
            captureTweenCase.CompleteActive();

        // With nothing left to hit the cage with, the level could be neither won nor lost.
        if (isBubbleCaptured && !isCapturing && !LevelController.LevelBehavior.GetBubbles().Exists(CanBeFlung))
        {
            LevelController.LevelBehavior.ActivateMinDrag();
            Stun(new(Maths.Direction(targetAngle), 0));
        }

        // A bubble under any effect counts as stuck, and that includes the one in the cage.
        static bool CanBeFlung(BubbleBehavior bubble) => bubble.BubbleSpecialEffect is null;
    }

    protected override void WhenDisabled()
    {
        // Goes before the lines below, because LetGo starts both of the tweens that they end.
        if (isBubbleCaptured)
            capturedBubble?.DisableEffect();
        stunTweenCase.KillActive();
        // Completed rather than killed, since its callback is what lets the cage and the bubble
        // collide again.
        collisionTweenCase.CompleteActive();
    }

    private static bool IsWall(Contact contact) => contact.OtherObject.Layer == PhysicsHelper.LAYER_WALL;

    private void Swallow(BubbleBehavior bubble)
    {
        bubble.Transform.SetParent(Transform, keepWorldPlacement: true);
        // Slides the bubble to the cage's centre while both move. It reuses the swoop's field, so
        // LetGo can stop the slide too.
        captureTweenCase = bubble.DOLocalMove(Vector3.Zero, SwallowDuration);
        ActivateMovement();
        isCapturing = false;
    }

    private void Head(float angle)
    {
        targetAngle = angle;
        rotationDirection = Rng.Value < 0.5f ? 1 : -1;
        lastAngleRecalculationTime = Clock.Time + STUCK_RESET_TIME;
    }

    private void Recover()
    {
        SetStunned(false);
        // The trigger has been off since the capture, so the cage can't catch anything until this
        // turns it on.
        cageTrigger.IsEnabled = true;
        stunParticleSystem.Stop();
        ActivateMovement();
    }

    private void SetStunned(bool value)
    {
        isStunned = value;
        cageAnimator.SetBool(ANIMATOR_STUN_HASH, value);
    }
}
