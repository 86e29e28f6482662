namespace Hollowcrest.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. Lengths are in local units and angles in degrees.</summary>
public sealed class ParticleSettings : Asset
{
    public required Sprite Sprite { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Particles emitted at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate lasts; none goes on until the system is stopped.</summary>
    public float? Duration { get; init; }

    /// <summary>Carries living particles along with the object instead of leaving them behind.</summary>
    public bool FollowsEmitter { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The direction of flight, anticlockwise from the object's x axis.</summary>
    public FloatRange Angle { get; init; } = new(0, 360);

    /// <summary>How far along that direction a particle starts.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>The size of a box around the object over which the starting points are spread.</summary>
    public Vector2 Area { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The width of a particle; its height follows from the sprite.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    public FloatRange Rotation { get; init; }

    /// <summary>Adds the direction of flight to the rotation.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = new((0, 1));

    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.6f, 1), (1, 0));
}
