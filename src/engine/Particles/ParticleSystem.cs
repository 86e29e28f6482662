/*
 * Simulates one system's particles as a list of structs. Begin arms emission, called by Play for
 * the whole family or by WhenEnabled for this system alone. Each AfterFrame then ages and moves
 * the living, removes the expired and lets Emit add newcomers, while Draw only turns the list into
 * quads. Positions are world coordinates, or local ones when the settings follow the emitter, and
 * NewParticle and Draw must make that choice alike.
 */
using System.Runtime.InteropServices;

namespace Hollowcrest.Engine;

/// <summary>Emits, moves and draws particles. Playing or stopping it does the same to the systems below it.</summary>
public sealed class ParticleSystem : Renderer
{
    [NotCopied] private readonly List<Particle> particles = [];
    [NotCopied] private ParticleSystem[]? family;
    [NotCopied] private bool isBurstDue;
    [NotCopied] private float elapsed;
    [NotCopied] private float owed;

    public required ParticleSettings Settings { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>Whether this system or one below it still emits or has particles left.</summary>
    public bool IsAlive => Array.Exists(Family, static system => system.IsEmitting || system.particles.Count > 0);

    /// <summary>
    /// Searched once, on first use, and kept: a system added below later does not join the family.
    /// </summary>
    private ParticleSystem[] Family => family ??= [.. SceneObject.FindInChildren<ParticleSystem>()];

    /// <summary>Emission begins at the end of the frame, so the caller can still place the object.</summary>
    public void Play()
    {
        foreach (var system in Family)
            system.Begin();
    }

    /// <summary>Stops emitting; the living particles run their course.</summary>
    public void Stop()
    {
        foreach (var system in Family)
            system.IsEmitting = false;
    }

    /// <summary>Stops emitting, and takes the living particles away at once.</summary>
    public void Clear()
    {
        foreach (var system in Family)
        {
            system.IsEmitting = false;
            system.particles.Clear();
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void AfterFrame()
    {
        // The span gives references into the list, so the structs change in place; nothing may be
        // added or removed until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Life += Clock.Delta / particle.Lifetime;
            particle.Velocity.Y -= Settings.Gravity * Clock.Delta;
            // Dividing, unlike multiplying by 1 - drag * time, cannot turn the velocity round on a
            // long frame: a drag of 4 over 0.5 seconds leaves a third of it.
            particle.Velocity /= 1 + Settings.Drag * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Rotation += particle.Spin * Clock.Delta;
        }

        particles.RemoveAll(static particle => particle.Life >= 1);
        if (IsEmitting)
            Emit();
    }

    protected override void Draw(DrawList list)
    {
        var space = Settings.FollowsEmitter ? list.ToWorld : Matrix3x2.Identity;
        var area = Rect.Around(Vector2.Zero, Settings.Sprite.Size / Settings.Sprite.Size.X);
        foreach (var particle in particles)
        {
            list.ToWorld = Matrix3x2.CreateScale(particle.Size * Settings.SizeOverLife.Evaluate(particle.Life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position)
                * space;
            var color = particle.Color.Faded(Settings.AlphaOverLife.Evaluate(particle.Life));
            list.AddQuad(Settings.Sprite.Texture, area, Rect.Unit, color, Settings.IsAdditive);
        }
    }

    private void Begin()
    {
        // A system that is not running drops the request, burst included; one already emitting
        // starts its time and burst afresh and keeps its living particles.
        IsEmitting = isBurstDue = IsRunning;
        elapsed = owed = 0;
    }

    private void Emit()
    {
        // The fraction below a whole particle carries over: a rate of 10 with frames of 0.25
        // seconds owes 2.5, so two appear now and three in the next frame.
        owed += Settings.Rate * Clock.Delta + (isBurstDue ? Settings.Burst : 0);
        isBurstDue = false;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());

        elapsed += Clock.Delta;
        // Without a Duration the comparison with null is false, so a steady rate goes on. A rate
        // of 0 ends right after its burst.
        if (Settings.Rate == 0 || elapsed >= Settings.Duration)
            IsEmitting = false;
    }

    private Particle NewParticle()
    {
        var space = Settings.FollowsEmitter ? Matrix3x2.Identity : Transform.WorldMatrix2D;
        var direction = Maths.Direction(Settings.Angle.Draw());
        var start = direction * Settings.Radius.Draw()
            + Settings.Area * (new Vector2(Rng.Value, Rng.Value) - Anchor.Center);
        // Leaves out the translation but keeps the scale, so unless particles follow the emitter,
        // an object scaled by 2 throws them twice as fast.
        var flight = Vector2.TransformNormal(direction, space);
        // Size takes the geometric mean of the two scales: 2 by 8 gives 4, mirrored or not.
        return new Particle
        {
            Position = Vector2.Transform(start, space),
            Velocity = flight * Settings.Speed.Draw(),
            Lifetime = Settings.Lifetime.Draw(),
            Size = Settings.Size.Draw() * MathF.Sqrt(Math.Abs(space.GetDeterminant())),
            Rotation = Settings.Rotation.Draw() + (Settings.FacesFlight ? Maths.AngleOf(flight) : 0),
            Spin = Settings.Spin.Draw(),
            Color = Settings.Colors[Rng.Range(0, Settings.Colors.Length)],
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Lifetime;

        /// <summary>The share of the lifetime that has passed.</summary>
        public float Life;
    }
}
