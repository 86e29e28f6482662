namespace Orvane.BubbleMerge;

/// <summary>
/// Draws a bubble and makes it soft. Every shape is worked out afresh from the mesh as it was authored, so none can
/// drift.
/// </summary>
public sealed class BubbleGraphicsBehavior : Component
{
    public static readonly int IconProperty = NameHash.Of("_Icon_Texture");
    public static readonly int ColorProperty = NameHash.Of("_Color");

    private const float AimStretch = 5;
    private const float SquishDuration = 0.4f;
    private const float SquishPerImpulse = 0.5f;
    private const float MergeDuration = 0.2f;

    /// <summary>The depth of a hit's squash over its time.</summary>
    public required Curve squishCurve;

    /// <summary>How much a vertex gives way, by its closeness to the point that acts on it.</summary>
    public required Curve distanceCurve;

    /// <summary>The distance in the mesh's units at which that closeness is 0.</summary>
    public float maxDist;

    public float maxForce;

    /// <summary>How far the bubble that stays behind is carried away from its partner, over a merge.</summary>
    public required Curve mergeCurve;

    /// <summary>How much of their size both have lost, over a merge.</summary>
    public required Curve mergeScaleCurve;

    private Mesh mesh = null!;
    private Vector2[] verticesRef = [];
    private Vector2[] vertices = [];
    private Routine? squishRoutine;
    private Routine? mergeRoutine;
    private TeleportBehavior? teleport;

    public MeshRenderer MeshRenderer { get; private set; } = null!;

    public void SetData(BubbleData data)
    {
        MeshRenderer.Values.SetTexture(IconProperty, data.icon.Texture);
        MeshRenderer.Values.SetColor(ColorProperty, data.color);
    }

    /// <summary>Stretches the bubble in the direction of its aim. A force of 0 lets it go.</summary>
    public void SetTargetSquish(Vector2 direction, float force) => PushAwayFrom(direction, -AimStretch * force);

    public void Squish(Contact contact)
    {
        if (!SceneObject.IsActiveInHierarchy)
            return;

        var strength = Maths.Clamp01(contact.NormalImpulse * SquishPerImpulse);
        squishRoutine = StartRoutine(SquishSteps(Transform.Position2D - contact.Point, strength));
    }

    /// <param name="point">The partner.</param>
    /// <param name="onComplete">Given to the bubble that glides on. The other is drawn after it.</param>
    public void DoMerge(Transform point, SimpleCallback? onComplete)
    {
        squishRoutine?.Stop();
        mergeRoutine = StartRoutine(MergeSteps(point, onComplete));
    }

    public void AbortMerge()
    {
        if (mergeRoutine is null)
            return;

        mergeRoutine.Stop();
        RestoreShape();
    }

    /// <summary>Hides whatever part of the bubble is past the mouth of a teleport; none shows it whole again.</summary>
    public void SetTeleport(TeleportBehavior? teleport)
    {
        this.teleport = teleport;
        if (teleport is null)
            RestoreShape();
    }

    protected override void WhenCreated()
    {
        MeshRenderer = SceneObject.Get<MeshRenderer>();
        mesh = MeshRenderer.Mesh;
        vertices = mesh.Vertices;
        verticesRef = [.. vertices];
    }

    // Whatever shape the bubble left play in, the pool hands out a round one.
    protected override void WhenDisabled() => SetTeleport(null);

    protected override void AfterFrame()
    {
        if (teleport is null)
            return;

        var (position, rotation) = (Transform.Position2D, Transform.Rotation);
        var collapsed = position - teleport.Transform.Position2D;
        if (!teleport.IsPointInside(position))
            collapsed = Vector2.Transform(collapsed, rotation);

        mesh.IsDeformed = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            var isInside = teleport.IsPointInside(Vector2.Transform(verticesRef[i], rotation) + position);
            vertices[i] = isInside ? collapsed : verticesRef[i];
            mesh.IsDeformed |= isInside;
        }
    }

    private IEnumerable<Wait> SquishSteps(Vector2 point, float strength)
    {
        for (var elapsed = 0f; elapsed < SquishDuration;)
        {
            elapsed += Clock.Delta;
            PushAwayFrom(point, squishCurve.Evaluate(elapsed / SquishDuration) * strength);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> MergeSteps(Transform partner, SimpleCallback? onComplete)
    {
        for (var elapsed = 0f; elapsed < MergeDuration;)
        {
            elapsed += Clock.Delta;
            var progress = elapsed / MergeDuration;
            var size = Maths.Clamp01(1 - mergeScaleCurve.Evaluate(progress));
            var shift = onComplete is null
                ? (Transform.Position2D - partner.Position2D) * mergeCurve.Evaluate(progress)
                : Vector2.Zero;
            for (var i = 0; i < vertices.Length; i++)
                vertices[i] = verticesRef[i] * size + shift;
            mesh.IsDeformed = true;
            yield return Wait.Frame;
        }

        RestoreShape();
        onComplete?.Invoke();
        mergeRoutine = null;
    }

    private void PushAwayFrom(Vector2 point, float amount)
    {
        mesh.IsDeformed = amount != 0;
        for (var i = 0; i < vertices.Length; i++)
        {
            var offset = verticesRef[i] - point;
            var weight = distanceCurve.Evaluate(Maths.InverseLerp(maxDist, 0, offset.Length()));
            vertices[i] = verticesRef[i] + offset.Unit() * (maxForce * weight * amount);
        }
    }

    private void RestoreShape()
    {
        verticesRef.CopyTo(vertices, 0);
        mesh.IsDeformed = false;
    }
}
