/*
 * Each test builds its part in code, moves it through time and checks the outcome. Curves are
 * evaluated directly, while the animator and the emitter live in an engine whose frames the test
 * advances itself. Counts and positions therefore follow from the durations given.
 */
namespace Hollowcrest.Tests;

/// <summary>Curves, animators and emitters as they move from frame to frame.</summary>
public sealed class AnimationTests
{
    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1.1f), (2, 0));

        // Times outside the keys take the value of the nearest one, so -1 and 3 both give 0.
        Assert.Equal([0, 1, 1.1f, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.1f));
        Assert.Equal(0.25f, new Curve((0, 0), (2, 1)).Evaluate(0.5f), 1e-6f);
    }

    [Fact]
    public void An_animator_fires_events_once_a_run_and_spends_its_triggers() => FreshGame.RunEngine(game =>
    {
        var beats = 0;
        var animator = new SceneObject("Bird").Add(new Animator
        {
            States =
            [
                new("Fly", 0.33f, _ => { }) { Loops = true, Events = [(0, () => beats++)] },
                new("Peck", 0.2f, _ => { }) { Next = "Fly" },
            ],
            Transitions = [new("Fly", "Peck", "Hungry")],
        });

        // Runs of Fly begin at 0, 0.33 and so on up to 2.97 seconds, which makes ten beats; the
        // next would come at 3.3.
        game.Wait(3.2f);
        Assert.Equal(10, beats);

        animator.SetTrigger(NameHash.Of("Hungry"));
        game.Step();
        Assert.Equal("Peck", animator.Current!.Name);
        // Peck lasts 0.2 seconds, and a trigger left unspent would send Fly straight back to it.
        game.Wait(0.3f);
        Assert.Equal("Fly", animator.Current.Name);
    });

    [Fact]
    public void Particles_start_where_the_emitter_ends_the_frame_and_outlive_a_stop() => FreshGame.RunEngine(game =>
    {
        var sprite = new Sprite("dot", new PixelTexture(1, 1));
        var system = new SceneObject("Sparks").Add(new ParticleSystem
        {
            Settings = new() { Sprite = sprite, Burst = 5, Rate = 10, Lifetime = 0.5f },
        });

        system.Play();
        system.Transform.Position2D = new(3, 0);
        game.Step();
        system.Stop();

        var corners = game.Draw().Vertices.ToArray();
        // Four corners a particle makes 20 for the burst of 5; the rate adds nothing in a single
        // frame.
        Assert.Equal(20, corners.Length);
        Assert.All(corners, corner => Assert.InRange(corner.Position.X, 2.8f, 3.2f));
        Assert.True(system.IsAlive);
        game.Wait(0.6f);
        Assert.False(system.IsAlive);
    });
}
