namespace Orvane;

/// <summary>How particles that are drawn as UI images are born and how they move, in UI units and seconds.</summary>
public sealed class UIParticleSettings : Asset
{
    /// <summary>An object with a <see cref="UIParticle"/>.</summary>
    public required SceneObject uiParticleTemplate;
    public Sprite? sprite;
    public bool playOnAwake = true;
    public float startDelay;
    public DuoFloat startSize = 50;
    public DuoColor startDuoColor = new(new(255, 255, 255), new(255, 255, 255));
    public float gravityModifier;
    public Shape shape;
    public float circleRadius;
    public Vector2 rectSize;

    /// <summary>From 0 to 1: how far a particle's course is bent from its angle to straight outwards.</summary>
    public float spherizeDirection;

    public DuoFloat lifetime = 1;
    public int emissionPerSecond;
    public BurstSettings[] bursts = [];

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public DuoFloat angle;

    /// <summary>Draws the velocity from <see cref="speed3dValues"/> instead of from angle and speed.</summary>
    public bool speed3d;

    public DuoFloat speed;
    public DuoVector3 speed3dValues;
    public DuoFloat dumping;
    public Curve? scaleCurve;
    public bool rotationOverLifetime;
    public DuoFloat angularSpeed;
    public bool colorOverLifetime;
    public Gradient? colorOverLifetimeGradient;

    public enum Shape
    {
        Point,
        Circle,
        Rect,
    }

    /// <summary>Waves of particles that are born at once.</summary>
    /// <param name="loopsCount">The number of waves; below 0 they never end.</param>
    public sealed record BurstSettings(int count, int loopsCount = 1, float interval = 1, float delay = 0);
}
