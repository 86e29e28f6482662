/*
 * Plays effects by name through ParticlesController and follows the particle systems behind them
 * as they are handed out, collected and reused. WithSparks registers the "Sparks" template before
 * a test body runs, and Play then starts one such effect and returns its case. Most checks compare
 * system identities or the active count, since a system given to two effects at once would let one
 * stop the other. The ring test stands apart and sets up a controller of its own.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Effects that are played by name, and what they cost while they run.</summary>
public sealed class NamedParticleTests
{
    [Fact]
    public void A_timed_effect_stops_dies_out_and_is_used_again() => WithSparks(game =>
    {
        var first = Play().SetDuration(0.5f).SetScale(new(3));
        // The first effect is still running, so the second needs a system of its own.
        Assert.NotSame(first.ParticleSystem, Play().ParticleSystem);

        game.Wait(0.7f);
        // Emission ends at 0.5 s, but sparks already in the air keep the system alive, and it may
        // not be reused yet.
        Assert.True(first.ParticleSystem is { IsEmitting: false, IsAlive: true });
        // The one that remains is the second effect, which was given no duration.
        game.Until(() => ParticlesController.ActiveParticlesCount == 1);

        var again = Play().ParticleSystem;
        Assert.Same(first.ParticleSystem, again);
        // The first use had set a scale of 3, which must not pass to the next.
        Assert.Equal(Vector3.One, again.Transform.LocalScale);

        // The old case still refers to the system that now belongs to the new effect. Disabling
        // through it must leave that effect alone.
        first.ForceDisable();
        Assert.True(again.IsEmitting);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_whose_carrier_has_gone_is_collected_and_never_shared(bool isDestroyed) => WithSparks(game =>
    {
        var carrier = new SceneObject("Carrier");
        var carried = Play().SetTarget(carrier.Transform, Vector3.UnitY).ParticleSystem;
        game.Step();
        if (isDestroyed)
            carrier.Destroy();
        else
            carrier.SetActive(false);

        // No step has passed since the carrier went, so the controller may still count the carried
        // system. This play must not be given it.
        var meanwhile = Play().ParticleSystem;
        game.Step(6);
        // The carried effect has been collected within six steps, and the one played meanwhile is
        // left.
        Assert.Equal(1, ParticlesController.ActiveParticlesCount);

        ParticleSystem[] playing = [meanwhile, Play().ParticleSystem, Play().ParticleSystem];
        Assert.Distinct(playing);
        Assert.All(playing, system => Assert.True(system.IsEmitting));
        // A system under a switched-off carrier survives and is handed out again, while one under
        // a destroyed carrier is lost with it and has to be replaced.
        Assert.Equal(!isDestroyed, playing.Contains(carried));
        Assert.DoesNotContain(Stage.Objects, found => found.IsDestroyed);
    });

    [Fact]
    public void Names_are_registered_once_and_unknown_ones_play_nothing() => WithSparks(game =>
    {
        Assert.Equal(-1, ParticlesController.RegisterParticle("Sparks", Template.Create("Other")));
        Assert.Null(ParticlesController.PlayParticle("Smoke"));
        Assert.Equal(
            [
                "[Particle Controller]: Particle with name Sparks already register!",
                "[Particles System]: Particle with type Smoke is missing!",
            ],
            game.Log.Lines);
    });

    [Fact]
    public void Running_effects_and_sounds_leave_no_garbage() => WithSparks(game =>
    {
        Play();
        AudioController.PlayRandomMusic();
        // Three seconds let pools and buffers grow to their working size first, so the measurement
        // covers steady running and not the start.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void A_ring_spreads_to_its_size_and_goes() => Services.Run(game =>
    {
        var template = Template.Create("Ring");
        template.Add(new MeshRenderer { Mesh = null!, Material = new() });
        var rings = new RingEffectController { isActive = true, ringEffectTemplate = template };
        rings.Initialise();

        rings.SpawnEffect(Vector3.UnitX, targetSize: 2, time: 1, Ease.Type.Linear);
        // Single holds only if the template's own renderer is not found on the stage.
        var ring = Stage.FindAll<MeshRenderer>().Single();
        game.Wait(0.5f);
        // Linear growth that stands at 1.05 halfway to 2 began at 0.1, as 0.1 + 0.5 × 1.9 = 1.05.
        // The alpha has meanwhile fallen to one half.
        Assert.Equal(1.05f, ring.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0.5f, ring.Values.GetColor(RingEffectCase.SHADER_COLOR_PROPERTY).A, 0.01f);

        game.Until(() => !ring.IsRunning);
        Assert.Equal(2, ring.Transform.LocalScale.X, 0.001f);
    });

    /// <summary>
    /// Playing an unknown name gives null, so this may be called only inside WithSparks, which
    /// registers the name.
    /// </summary>
    private static ParticleCase Play() => ParticlesController.PlayParticle("Sparks")!;

    private static void WithSparks(Action<HeadlessGame> body) => Services.Run(game =>
    {
        var template = Template.Create("Sparks");
        template.Add(new ParticleSystem { Settings = new() { Sprite = Assets.Sprite("fx/spark"), Rate = 20 } });
        new SceneObject("Particles").Add(new ParticlesController { particles = [new("Sparks", template)] })
            .Initialise();
        body(game);
    });
}
