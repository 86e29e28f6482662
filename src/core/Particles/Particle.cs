namespace Orvane;

/// <summary>A named effect and the pool of its copies.</summary>
public sealed class Particle(string particleName, SceneObject particleTemplate)
{
    /// <summary>
    /// The template carries a <see cref="ParticleBehaviour"/> to tell when the effect starts and stops.
    /// </summary>
    public bool specialBehaviour;

    private bool isInitialised;

    public string ParticleName => particleName;

    public SceneObject ParticleTemplate => particleTemplate;

    public bool SpecialBehaviour => specialBehaviour;

    public Pool ParticlePool { get; private set; } = null!;

    public void Initialise()
    {
        if (isInitialised)
            return;

        ParticlePool = new Pool(new PoolSettings(particleTemplate, size: 0, willGrow: true));
        isInitialised = true;
    }

    public ParticleCase? Activate() => isInitialised ? ParticlesController.ActivateParticle(this) : null;
}
