namespace Orvane;

/// <summary>Keeps a steady stream of pooled UI particles going below its own rectangle.</summary>
public abstract class UIParticleEmitter : Component
{
    private const float SpareShare = 1.2f;

    public required UIParticleSettings settings;

    [NotCopied] private readonly List<UIParticle> particles = [];
    [NotCopied] private RuntimeGenericPool<UIParticle>? pool;
    [NotCopied] private float lastSpawnTime;

    public bool IsPlaying { get; set; }

    /// <summary>Deactivates the object once its last particle has gone.</summary>
    public bool DisableWhenReady { get; set; }

    /// <summary>The particles that the steady stream keeps alive at once, with some to spare.</summary>
    private protected int StreamSize =>
        (int)(settings.lifetime.Max * Math.Max(settings.emissionPerSecond, 0) * SpareShare);

    protected override void AfterFrame()
    {
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (!particles[i].Tick())
                continue;

            particles[i].IsActive = false;
            particles.RemoveAt(i);
        }

        if (particles.Count == 0 && DisableWhenReady)
            SceneObject.SetActive(false);
        else if (IsPlaying)
            Emit();
        else
            RestartStream();
    }

    private protected virtual void Emit()
    {
        if (settings.emissionPerSecond <= 0)
            return;

        var spawnRate = 1f / settings.emissionPerSecond;
        for (var elapsed = Clock.Time - lastSpawnTime; elapsed >= spawnRate;)
        {
            elapsed -= spawnRate;
            lastSpawnTime = Clock.Time - elapsed;
            Spawn(age: elapsed);
        }
    }

    /// <summary>Where the next particle is born, and which way is outwards there.</summary>
    private protected abstract (Vector2 Position, Vector2 Outward) NextBirthplace();

    private protected void FillPool(int size) =>
        pool ??= new(settings.uiParticleTemplate, Math.Max(size, 1), Transform);

    private protected void RestartStream(float delay = 0) => lastSpawnTime = Clock.Time + delay;

    private protected void Spawn(float age)
    {
        var (position, outward) = NextBirthplace();
        var particle = pool!.GetComponent();
        particle.Init(settings, age, position, outward);
        particles.Add(particle);
    }
}
