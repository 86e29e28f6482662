/*
 * A tween that turns its eased progress into the ring's colour and size on each step, and switches
 * the ring off at the end.
 */
namespace Orvane;

/// <summary>Grows a ring through the colours of a gradient, and then gives it back to its pool.</summary>
public sealed class RingEffectCase(SceneObject ring, float targetSize, Gradient targetGradient) : TweenCase
{
    public static readonly int SHADER_SCALE_PROPERTY = NameHash.Of("_Scale");
    public static readonly int SHADER_COLOR_PROPERTY = NameHash.Of("_Color");

    private const float StartSize = 0.1f;

    private readonly MeshRenderer ringMeshRenderer = ring.Get<MeshRenderer>();

    public override bool Validate() => true;

    public override void Invoke(float deltaTime) => Show(Interpolate(State));

    public override void DefaultComplete()
    {
        // Puts the ring at its exact end state, whatever step came last.
        Show(1);
        ring.SetActive(false);
    }

    private void Show(float progress)
    {
        ringMeshRenderer.Values.SetColor(SHADER_COLOR_PROPERTY, targetGradient.Evaluate(progress));
        // With a target of 2.1, half the progress gives a size of 1.1.
        ring.Transform.LocalScale = new(Maths.Lerp(StartSize, targetSize, progress));
    }
}
