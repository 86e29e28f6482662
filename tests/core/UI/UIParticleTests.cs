/*
 * Steps the particle system by a fixed tick and compares births, deaths and positions with values
 * worked out by hand. Settings makes a fresh description with its own particle template, a test
 * adjusts it, and Start or a UIParticleTrail brings it to life. Living then finds the particles in
 * the scene. The numbers rest on particles that live for one second, that is 16 ticks.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The particles that the interface draws among its widgets.</summary>
public sealed class UIParticleTests
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of ticks carry no rounding error and a delay or
    /// lifetime ends on the expected step.
    /// </summary>
    private const float Tick = 1f / 16;

    /// <summary>
    /// Dead particles stay in the scene for reuse, so the search has to leave out those that are
    /// not running.
    /// </summary>
    private static List<UIParticle> Living => [.. Stage.FindAll<UIParticle>().Where(particle => particle.IsRunning)];

    [Fact]
    public void A_stream_is_even_whatever_the_frame_rate_and_goes_when_it_is_empty() => FreshGame.RunEngine(game =>
    {
        var settings = Settings();
        (settings.emissionPerSecond, settings.speed, settings.angle, settings.startDelay) = (32, 320, -90, 1);
        var system = Start(settings);

        game.Step(16, Tick);
        Assert.Empty(Living);
        game.Step(2, Tick);
        // Two ticks at 32 a second make four births. They lie 320 / 32 = 10 apart because each is
        // placed by its own moment of birth; births placed by frame would come in pairs.
        Assert.Equal([0, 10, 20, 30], Living.Select(particle => MathF.Round(particle.AnchoredPosition.X)).Order());

        game.Step(50, Tick);
        // By now 52 ticks have borne 104 particles. One second's worth, 32, is alive, and 38
        // objects have served for all of them.
        Assert.Equal((32, 38), (Living.Count, system.Transform.Children.Count));

        (system.IsPlaying, system.DisableWhenReady) = (false, true);
        // Once emission stops, the youngest particle still has its second to live, so the system
        // must last 15 ticks and switch itself off on the sixteenth.
        game.Step(15, Tick);
        Assert.True(system.IsRunning);
        game.Step(1, Tick);
        Assert.False(system.IsRunning);
    });

    [Theory]
    [InlineData(0, 0.25f, 0)]
    [InlineData(2, 0.25f, 6)]
    [InlineData(-1, 0.25f, 12)]
    [InlineData(-1, 0, 45)]
    public void A_burst_fires_its_waves(int loops, float interval, int born) => FreshGame.RunEngine(game =>
    {
        var settings = Settings();
        settings.bursts = [new(count: 3, loops, interval)];
        Start(settings);
        // Fifteen ticks are 0.94 seconds, too short for a particle to die, so the living are all
        // that were born. An endless burst every 0.25 seconds fires at 0, 0.25, 0.5 and 0.75,
        // which makes 4 × 3 = 12. With no interval it fires once a tick: 15 × 3 = 45.
        game.Step(15, Tick);
        Assert.Equal(born, Living.Count);
    });

    [Fact]
    public void A_trail_leaves_particles_that_fly_outwards_fall_shrink_and_fade() => FreshGame.RunEngine(game =>
    {
        var settings = Settings();
        (settings.emissionPerSecond, settings.speed, settings.spherizeDirection) = (1, 100, 1);
        (settings.gravityModifier, settings.scaleCurve) = (64, new((0, 1), (1, 0)));
        (settings.colorOverLifetime, settings.colorOverLifetimeGradient) = (true, new((0, Color.White), (1, default)));
        var comet = SceneObject.Ui("Comet").RectNode.Place(new(0, 200), Vector2.One);
        SceneObject.Ui("Trail").Add(new UIParticleTrail
        {
            settings = settings,
            targetRect = comet,
            NormalizedVelocity = -Vector2.UnitX,
            IsPlaying = true,
        });

        game.Step(24, Tick);
        var particle = Assert.Single(Living);
        // After 1.5 seconds the particle born at one second is 8 ticks old. It has flown 100 × 0.5
        // = 50 to the left. Its fall is 9, not the 8 of the exact formula, because each tick adds
        // to the speed before it moves: 64 / 256 × (1 + 2 + ... + 8) = 9. Half its life leaves
        // half the size and half the alpha.
        Near.Equal(new(-50, 191), particle.AnchoredPosition);
        Assert.Equal((new Vector2(25), 128), (particle.Size, ((ByteColor)particle.Color).A));
    });

    private static UIParticleSettings Settings()
    {
        var template = Template.CreateUi("Particle");
        template.Add(new UIParticle { image = template.Add<Image>() });
        return new() { uiParticleTemplate = template };
    }

    private static UIParticleSystem Start(UIParticleSettings settings)
    {
        var system = SceneObject.Ui("System").Add(new UIParticleSystem { settings = settings });
        system.Init();
        return system;
    }
}
