namespace Orvane;

/// <summary>One playing of an effect. It may be kept beyond the effect's end, and then does nothing.</summary>
public sealed class ParticleCase
{
    private const float NoTimeLimit = -1;

    private readonly Particle particle;
    private readonly ParticleSystem particleSystem;
    private readonly ParticleBehaviour? particleBehaviour;
    private float disableTime = NoTimeLimit;
    private bool forceDisable;
    private bool isDisabled;

    internal ParticleCase(Particle particle)
    {
        this.particle = particle;
        var copy = particle.ParticlePool.GetPooledObject()!;
        particleSystem = copy.Get<ParticleSystem>();
        particleSystem.Play();

        particleBehaviour = particle.SpecialBehaviour ? copy.Get<ParticleBehaviour>() : null;
        particleBehaviour?.OnParticleActivated();
    }

    public ParticleSystem ParticleSystem => particleSystem;

    /// <summary>None once the copy has gone back to its pool, or was destroyed with what it was attached to.</summary>
    private Transform? Copy => isDisabled || particleSystem.IsDestroyed ? null : particleSystem.Transform;

    public ParticleCase SetPosition(Vector3 position)
    {
        Copy?.Position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 localScale)
    {
        Copy?.LocalScale = localScale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion localRotation)
    {
        Copy?.LocalRotation = localRotation;
        return this;
    }

    public ParticleCase SetDuration(float seconds)
    {
        disableTime = Clock.Time + seconds;
        return this;
    }

    public ParticleCase SetTarget(Transform target, Vector3 localPosition)
    {
        Copy?.SetParent(target);
        Copy?.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Stops emitting, and leaves the living particles to fade where they are.</summary>
    public void ForceDisable()
    {
        forceDisable = true;
        if (Copy is not { } copy)
            return;

        copy.SetParent(null, keepWorldPlacement: true);
        particleSystem.Stop();
    }

    /// <summary>Stops emitting, and takes the living particles away with it.</summary>
    public void Clear()
    {
        ForceDisable();
        if (Copy is not null)
            particleSystem.Clear();
    }

    public bool IsForceDisabledRequired() => forceDisable || (disableTime != NoTimeLimit && disableTime < Clock.Time);

    internal void Disable()
    {
        if (Copy is { } copy)
        {
            copy.SetParent(null);
            particleSystem.Stop();
            copy.SceneObject.SetActive(false);

            // The next playing must not inherit the size of this one, or of the shrinking bubble that it sat on.
            copy.LocalScale = particle.ParticleTemplate.Transform.LocalScale;
            copy.LocalRotation = particle.ParticleTemplate.Transform.LocalRotation;
            particleBehaviour?.OnParticleDisabled();
        }

        isDisabled = true;
    }
}
