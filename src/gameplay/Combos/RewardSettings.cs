using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>The blast that pushes the bubbles around a combo's last merge away.</summary>
public sealed class ExplosionSettings
{
    [JsonIgnore] public SceneObject explosionTemplate = null!;
    public Vector3 explosionOffset;
    public required float explosionForce;
    public required float explosionRadius;
    public float explosionInitialDelay;
    public required float explosionDuration;

    /// <summary>The share of the force, from the centre (0) to the radius (1).</summary>
    public required Curve explosionDistForceCurve;

    /// <summary>Over the same distance. The least value of a blast is taken off the time for which it shows.</summary>
    public required Curve explosionDistDelayCurve;
}

/// <summary>The projectiles that raise bubbles by a stage.</summary>
public sealed class NextLevelSettings
{
    [JsonIgnore] public SceneObject initialParticleTemplate = null!;
    public Vector3 initialParticleOffset;
    public required float initialParticleDuraion;

    [JsonIgnore] public SceneObject projectileTemplate = null!;
    public required float projectileSpeed;
    public float projectileStartDelay;

    [JsonIgnore] public SceneObject hitParticleTemplate = null!;
    public Vector3 hitParticleOffset;
    public required float hitParticleDuraion;
}

/// <summary>The look of a <see cref="ComboType.Joker"/>, which nothing plays.</summary>
public sealed class JokerSettings
{
    [JsonIgnore] public SceneObject? initialParticleTemplate;
    public Vector3 initialParticleOffset;

    [JsonIgnore] public SceneObject? projectileTemplate;
    public float projectileSpeed;
    public float projectileStartDelay;

    [JsonIgnore] public SceneObject? hitParticleTemplate;
}
