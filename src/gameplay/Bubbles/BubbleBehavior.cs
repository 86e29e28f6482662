namespace Orvane.BubbleMerge;

/// <summary>One bubble on the field. It comes from the field's pool, and goes back there when it pops.</summary>
public sealed partial class BubbleBehavior : Component, IRequirementObject
{
    /// <summary>Of the solid collider, before the bubble's scale.</summary>
    public const float DEFAULT_RADIUS = 0.5f;

    public const string MergeParticleName = "Bubble Merge";

    private const float InheritedVelocity = 0.35f;
    private const float QuickAppearDuration = 0.15f;
    private const float AppearDuration = 0.5f;
    private const float SwapDuration = 0.15f;

    public float bubbleSize = 0.8f;
    public float forceMult;
    public required Collider colliderRef;
    public required CircleCollider attractionTrigger;
    public required BubbleGraphicsBehavior graphics;

    private TweenCase? scaleTween;

    public BubbleData Data { get; set; }

    public RigidBody RB { get; private set; } = null!;

    public Collider ColliderRef => colliderRef;

    public BubbleGraphicsBehavior Graphics => graphics;

    public BubbleSpecialEffect? BubbleSpecialEffect { get; private set; }

    /// <summary>Ends whenever the bubble goes back to the pool.</summary>
    [field: NotCopied]
    public Lifetime Lifetime { get; } = new();

    /// <summary>At full size, in the world.</summary>
    public float Radius => DEFAULT_RADIUS * bubbleSize;

    public void Init(BubbleData data, bool quickAppearance, Vector2 startVelocity)
    {
        DisableEffect();
        Data = data;

        RB.Velocity = startVelocity * InheritedVelocity;
        RB.IsKinematic = false;
        RB.IsSimulated = true;
        colliderRef.SceneObject.Layer = PhysicsHelper.LAYER_BUBBLE;
        OnAttractionSettingsChanged(LevelController.ActiveAttractionSettings);

        if (startVelocity.Length() >= Maths.Tiny)
            ParticlesController.PlayParticle(MergeParticleName)?.SetPosition(Transform.Position);
        graphics.SetData(data);

        Transform.LocalScale = Vector3.Zero;
        ScaleTo(bubbleSize, quickAppearance ? QuickAppearDuration : AppearDuration)
            .SetCustomEasing(Ease.GetCustomEasingFunction("BackOutLight"));

        SceneObject.Name = data.icon.Name;
        IsMerging = false;
        IsMagnetActive = true;
        MergingPartner = null;
        EnablePhysics();
    }

    /// <summary>Whether the player may pick the bubble.</summary>
    public bool IsActive() => BubbleSpecialEffect?.IsBubbleActive() ?? true;

    /// <summary>Stretches the held bubble away from the pointer.</summary>
    public void SetTargetSquish(Vector3 touchWorldPos)
    {
        if (BubbleSpecialEffect is not null)
            return;

        var pull = PullFrom(touchWorldPos);
        graphics.SetTargetSquish(pull.Unit(), ControlsData.AimResponse(pull));
    }

    /// <summary>Flings the bubble away from where the player let go.</summary>
    public void Launch(Vector3 startPosition)
    {
        var pull = PullFrom(startPosition);
        RB.AddImpulse(ControlsData.LaunchImpulse(pull) * forceMult);
        graphics.SetTargetSquish(pull.Unit(), 0);
    }

    /// <summary>Takes the bubble out of play, and with it a partner that it was merging with.</summary>
    public void Pop()
    {
        if (IsMerging)
            AbortMerge();

        SceneObject.SetActive(false);
        BubbleSpecialEffect?.OnBubbleMerged();

        LevelController.LevelBehavior.RemoveBubble(this);
        TrajectoryController.OnBubblePoped(this);
        AudioController.PlaySound(AudioController.Sounds.bubblePopSound);
    }

    /// <summary>Swells, and comes back as a bubble of another kind.</summary>
    public void SwapData(BubbleData data, SimpleCallback? onComplete = null) =>
        ScaleTo(1, SwapDuration).OnComplete(() =>
        {
            // A merge that began meanwhile is between two of the old kind, and has to end as one.
            if (IsMerging)
                return;

            Init(data, quickAppearance: true, RB.Velocity);
            onComplete?.Invoke();
        });

    public void OnRequirementMet(RequirementBehavior requirementBehavior, RequirementCallback completeRequirement)
    {
        Pop();
        LevelController.Shell.FlyToTarget(
            Transform.Position, Data.icon, requirementBehavior, () => completeRequirement(spawnNewBubble: true));
    }

    public void EnablePhysics() => colliderRef.IsEnabled = attractionTrigger.IsEnabled = true;

    public void DisablePhysics() => colliderRef.IsEnabled = attractionTrigger.IsEnabled = false;

    public void SetTeleport(TeleportBehavior? teleport) => graphics.SetTeleport(teleport);

    public void ApplyEffect(BubbleSpecialEffect effect)
    {
        DisableEffect();
        BubbleSpecialEffect = effect;
        effect.OnCreated();
        LevelController.OnSpecialEffectAdded();
    }

    public void DisableEffect()
    {
        BubbleSpecialEffect?.OnBubbleDisabled();
        BubbleSpecialEffect = null;
    }

    protected override void WhenCreated() => RB = SceneObject.Get<RigidBody>();

    protected override void WhenDisabled()
    {
        Lifetime.End();
        DisableEffect();
    }

    private Vector2 PullFrom(Vector3 pointer) => Transform.Position2D - pointer.AsVector2();

    private TweenCase ScaleTo(float scale, float duration)
    {
        scaleTween.KillActive();
        return scaleTween = this.DOScale(scale, duration).EndsWith(Lifetime);
    }
}
