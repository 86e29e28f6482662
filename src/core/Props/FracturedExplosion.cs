/*
 * Swaps the solid object for its broken one on Explode and back on Restore. Initialise must run
 * first, while the pieces are still children of fracturedObject: it records each piece's parent
 * and placement, and without it an explosion has no pieces to move. Explode detaches, pushes and
 * shrinks them, and Restore puts them back from what was recorded, so the two can alternate.
 */
namespace Orvane;

/// <summary>Swaps a whole object for its pieces, which fly apart and shrink away.</summary>
public sealed class FracturedExplosion
{
    public required SceneObject solidObject;

    /// <summary>Its children are the pieces, each with a rigid body.</summary>
    public required SceneObject fracturedObject;

    public float force = 500;
    public float scaleDuration = 0.3f;
    public float scaleDelay = 0.3f;
    public Ease.Type scaleEasing = Ease.Type.QuadOut;

    private readonly List<FractureData> fractures = [];
    [NotCopied] private TweenCase? explodeTweenCase;
    private bool isExploded;

    public void Initialise()
    {
        fractures.Clear();
        fractures.AddRange(fracturedObject.Transform.Children.Reverse().Select(piece => new FractureData(piece)));
        SetExploded(false);
    }

    public void Explode(Tween.TweenCallback? onExploded = null) =>
        Explode(fracturedObject.Transform.Position, onExploded);

    public void Explode(Vector3 epicenterPosition, Tween.TweenCallback? onExploded = null)
    {
        // A second call before Restore is ignored, and its callback is dropped with it.
        if (isExploded)
            return;

        SetExploded(true);
        foreach (var fracture in fractures)
            fracture.Explode(this, epicenterPosition);
        // Timed to the end of the shrinking: the default delay of 0.3 and duration of 0.3 give 0.6
        // seconds.
        if (onExploded is not null)
            explodeTweenCase = Tween.DelayedCall(scaleDuration + scaleDelay, onExploded);
    }

    public void Restore()
    {
        foreach (var fracture in fractures)
            fracture.Restore();
        SetExploded(false);
        // Cancels a callback that is still waiting, so that it cannot arrive once the object is
        // whole again.
        explodeTweenCase.KillActive();
    }

    private void SetExploded(bool value)
    {
        isExploded = value;
        solidObject.SetActive(!value);
        fracturedObject.SetActive(value);
    }

    private sealed class FractureData(Transform piece)
    {
        private readonly Transform? parent = piece.Parent;
        private readonly RigidBody rb = piece.SceneObject.Get<RigidBody>();
        private readonly Vector3 localPos = piece.LocalPosition;
        private readonly Vector3 localRot = piece.LocalEulerAngles;
        [NotCopied] private TweenCase? shrinking;

        public void Explode(FracturedExplosion blast, Vector3 epicenter)
        {
            piece.SetParent(null, keepWorldPlacement: true);
            // The offset gets unit length before its depth is dropped, so a piece that lies deeper
            // is pushed less: at force 500, (3, 4, 0) gives (300, 400) but (0, 3, 4) gives (0,
            // 300).
            rb.AddForce((piece.Position - epicenter).Unit().xy() * blast.force);
            shrinking = piece.DOScale(0, blast.scaleDuration, blast.scaleDelay).SetEasing(blast.scaleEasing);
        }

        public void Restore()
        {
            // Left running, it would shrink the restored piece to nothing before the next explosion.
            shrinking.KillActive();
            rb.Velocity = Vector2.Zero;
            piece.SetParent(parent);
            (piece.LocalPosition, piece.LocalEulerAngles, piece.LocalScale) = (localPos, localRot, Vector3.One);
        }
    }
}
