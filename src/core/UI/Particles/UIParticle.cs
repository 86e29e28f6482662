/*
 * Holds the state of one pooled particle and moves it frame by frame. Init draws its random values
 * from the settings and must run each time the particle is taken for reuse; the emitter then calls
 * Tick once a frame until it returns true, and deactivates the particle. Position, turn and speed
 * build up from frame to frame, while size and colour are computed from the share of life spent.
 */
namespace Orvane;

/// <summary>One particle of a <see cref="UIParticleEmitter"/>.</summary>
public sealed class UIParticle : Component
{
    public required Image image;

    private float spawnTime;
    private float lifetime;
    private ByteColor startColor;
    private float startSize;
    private Vector2 velocity;
    private Vector3 angularVelocity;

    public UIParticleSettings Settings { get; private set; } = null!;

    /// <summary>Drawn for each particle, but it does not slow it.</summary>
    public float Dumping { get; private set; }

    public bool IsActive { get => SceneObject.IsActive; set => SceneObject.SetActive(value); }

    public Sprite? Sprite { get => image.Sprite; set => image.Sprite = value; }

    public Vector2 Size { get => RectNode.Size; set => RectNode.Size = value; }

    public Vector2 AnchoredPosition { get => RectNode.AnchoredPosition; set => RectNode.AnchoredPosition = value; }

    public Vector3 EulerAngles { get => RectNode.LocalEulerAngles; set => RectNode.LocalEulerAngles = value; }

    public Color Color { get => image.Color; set => image.Color = value; }

    /// <param name="timeSpend">How long ago the particle was due.</param>
    /// <param name="normalizedVelocity">The outward direction; zero when there is none.</param>
    public void Init(UIParticleSettings settings, float timeSpend, Vector2 position, Vector2 normalizedVelocity)
    {
        // Comes first because DrawVelocity and ColorAt read the settings from the property.
        Settings = settings;
        Sprite = settings.sprite;
        // Backdating the birth makes a particle that was due between two frames also die on time.
        spawnTime = Clock.Time - timeSpend;
        lifetime = settings.lifetime.Random();
        velocity = DrawVelocity(normalizedVelocity.Unit());
        Dumping = settings.dumping.Random();
        startColor = settings.startDuoColor.RandomBetween();
        Color = ColorAt(0);
        angularVelocity = new(0, 0, settings.rotationOverLifetime ? settings.angularSpeed.Random() : 0);
        // Catches up on the way already missed: at 100 units a second and 0.02 seconds late, it
        // starts 2 units along. Gravity is left out of this step.
        AnchoredPosition = position + velocity * timeSpend;
        startSize = settings.startSize.Random();
        Size = new(startSize);
    }

    /// <returns>Whether its life is over.</returns>
    public bool Tick()
    {
        var age = Clock.Time - spawnTime;
        if (age >= lifetime)
            return true;

        velocity.Y -= Settings.gravityModifier * Clock.Delta;
        AnchoredPosition += velocity * Clock.Delta;
        EulerAngles += angularVelocity * Clock.Delta;
        // Scales the starting size, not the current one, so the curve's values do not multiply up
        // over the frames.
        if (Settings.scaleCurve is { } scale)
            Size = new(startSize * scale.Evaluate(age / lifetime));
        if (Settings.colorOverLifetime)
            Color = ColorAt(age / lifetime);
        return false;
    }

    private Vector2 DrawVelocity(Vector2 outward)
    {
        // The added 90 makes an angle of 0 point straight up.
        var drawn = Settings.speed3d
            ? Settings.speed3dValues.Random().xy()
            : Maths.Direction(90 + Settings.angle.Random()) * Settings.speed.Random();
        // Blends directions and then restores the drawn speed. The blend is not made unit length
        // again, so a bend also slows: drawn (0, 100) with outward (1, 0) and a share of 0.5 gives
        // (50, 50), a speed of about 71.
        return outward == Vector2.Zero
            ? drawn
            : Vector2.Lerp(drawn.Unit(), outward, Maths.Clamp01(Settings.spherizeDirection)) * drawn.Length();
    }

    private ByteColor ColorAt(float share) =>
        Settings is { colorOverLifetime: true, colorOverLifetimeGradient: { } gradient }
            ? (ByteColor)(startColor * gradient.Evaluate(share))
            : startColor;
}
