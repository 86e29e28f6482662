/*
 * Owns a pool of rings and starts a RingEffectCase on one of them for each spawn. Initialise must
 * run first with isActive set and a template given; otherwise there is no pool and SpawnEffect
 * returns null.
 */
namespace Orvane;

/// <summary>Spawns coloured rings that spread from a point.</summary>
public sealed class RingEffectController
{
    public bool isActive;

    /// <summary>Has a <see cref="MeshRenderer"/> whose material is tinted by "_Color".</summary>
    public SceneObject? ringEffectTemplate;

    /// <summary>
    /// White that fades to fully transparent as the ring grows.
    /// </summary>
    public Gradient defaultGradient = new((0, Color.White), (1, Color.White.Faded(0)));

    private Pool? ringEffectPool;

    public void Initialise()
    {
        // The switch is read only here, so changing it later neither makes nor removes the pool.
        if (!isActive || ringEffectTemplate is null)
            return;

        ringEffectPool = new Pool(new PoolSettings(ringEffectTemplate, size: 1, willGrow: true));
        ringEffectPool.Initialize();
    }

    public RingEffectCase? SpawnEffect(Vector3 position, float targetSize, float time, Ease.Type easing) =>
        SpawnEffect(position, defaultGradient, targetSize, time, easing);

    /// <returns>None when rings are switched off.</returns>
    public RingEffectCase? SpawnEffect(
        Vector3 position, Gradient gradient, float targetSize, float time, Ease.Type easing)
    {
        if (ringEffectPool?.GetPooledObject(position) is not { } ring)
            return null;

        // A reused ring still has its last size, which would show until the tween's first step.
        ring.Transform.LocalScale = Vector3.Zero;
        var spread = new RingEffectCase(ring, targetSize, gradient);
        spread.SetTime(time).SetEasing(easing).StartTween();
        return spread;
    }
}
