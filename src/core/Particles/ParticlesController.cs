/*
 * Keeps a static register of effects by the hash of their name, and a list of the playings under
 * way. Initialise registers the listed effects and starts the routine that watches that list.
 * Playing an effect looks it up, takes a copy from its pool and adds a ParticleCase; the routine
 * later collects it once its particles are dead.
 */
namespace Orvane;

/// <summary>Plays effects by name, and gives them back to their pools when they have died out.</summary>
public sealed class ParticlesController : Component
{
    private const int FramesBetweenCleanUps = 5;

    /// <summary>
    /// Shared by all controllers, and keyed by hash alone, so two names with one hash count as the
    /// same effect.
    /// </summary>
    private static readonly Dictionary<int, Particle> registerParticles = [];
    private static readonly List<ParticleCase> activeParticles = [];
    private static ParticlesController? particlesController;

    public Particle[] particles = [];
    public RingEffectController ringEffectController = new();

    public static RingEffectController? RingEffectController => particlesController?.ringEffectController;

    public static int ActiveParticlesCount => activeParticles.Count;

    public void Initialise()
    {
        particlesController = this;
        foreach (var particle in particles)
            RegisterParticle(particle);

        ringEffectController.Initialise();
        StartRoutine(CleanUpRegularly());
    }

    public static int GetHash(string particleName) => NameHash.Of(particleName);

    /// <returns>The hash of the name, or -1 when that is taken.</returns>
    public static int RegisterParticle(Particle particle)
    {
        var hash = GetHash(particle.ParticleName);
        if (!registerParticles.TryAdd(hash, particle))
        {
            Log.Error($"[Particle Controller]: Particle with name {particle.ParticleName} already register!");
            return -1;
        }

        // Only an accepted effect gets its pool; a refused new one stays uninitialised, and its
        // Activate returns null.
        particle.Initialise();
        return hash;
    }

    public static int RegisterParticle(string particleName, SceneObject template) =>
        RegisterParticle(new Particle(particleName, template));

    public static ParticleCase? PlayParticle(string particleName)
    {
        if (registerParticles.TryGetValue(GetHash(particleName), out var particle))
            return ActivateParticle(particle);

        Log.Error($"[Particles System]: Particle with type {particleName} is missing!");
        return null;
    }

    public static ParticleCase? PlayParticle(int particleHash)
    {
        if (registerParticles.TryGetValue(particleHash, out var particle))
            return ActivateParticle(particle);

        Log.Error($"[Particles System]: Particle with hash {particleHash} is missing!");
        return null;
    }

    /// <summary>
    /// The effect must have been initialised, since the new case draws its copy from the pool at
    /// once.
    /// </summary>
    public static ParticleCase ActivateParticle(Particle particle)
    {
        var playing = new ParticleCase(particle);
        activeParticles.Add(playing);
        return playing;
    }

    /// <summary>
    /// Takes back each playing at once, without letting living particles fade.
    /// </summary>
    public static void ClearParticles()
    {
        for (var i = activeParticles.Count - 1; i >= 0; i--)
            Collect(i);
    }

    private static IEnumerable<Wait> CleanUpRegularly()
    {
        while (true)
        {
            yield return Wait.Frames(FramesBetweenCleanUps);

            // Runs backwards because Collect removes the entry at i, which shifts only those
            // already visited.
            for (var i = activeParticles.Count - 1; i >= 0; i--)
            {
                var playing = activeParticles[i];
                // Stopping ends the emission only. The case stays listed until its last particle
                // dies, perhaps several passes later.
                if (playing.IsForceDisabledRequired())
                    playing.ParticleSystem.Stop();
                if (!playing.ParticleSystem.IsAlive)
                    Collect(i);
            }
        }
    }

    private static void Collect(int index)
    {
        // Disabled before it leaves the list, as the index would then point to another playing.
        activeParticles[index].Disable();
        activeParticles.RemoveAt(index);
    }
}
