namespace Orvane;

/// <summary>What an effect has to do, beyond its particles, as it starts and stops.</summary>
public abstract class ParticleBehaviour : Component
{
    public abstract void OnParticleActivated();

    public abstract void OnParticleDisabled();
}

/// <summary>Keeps an effect's trails from streaking across to where it is played next.</summary>
public sealed class TrailParticleBehaviour : ParticleBehaviour
{
    public TrailRenderer[] trails = [];

    public override void OnParticleActivated() { }

    public override void OnParticleDisabled()
    {
        foreach (var trail in trails)
            trail.Clear();
    }
}
