/*
 * Lets small scene props run for a measured time and checks their state before and after the
 * moment at which they should act. The explosion has to be initialised before it is used, and it
 * goes through exploding, restoring and exploding again on the same pieces. The other two tests
 * need no more than adding the component and moving the clock.
 */
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>The small props of a scene: pieces that fly apart, disablers and the frame-rate display.</summary>
public sealed class PropTests
{
    [Fact]
    public void Pieces_fly_apart_once_and_an_early_restore_undoes_all_of_it() => FreshGame.RunCore(game =>
    {
        var (whole, pieces) = (new SceneObject("Whole"), new SceneObject("Pieces"));
        var piece = new SceneObject("Piece", pieces.Transform).Add<RigidBody>();
        piece.Transform.LocalPosition = Vector3.UnitY;
        var explosion = new FracturedExplosion { solidObject = whole, fracturedObject = pieces };
        explosion.Initialise();
        var ends = 0;

        explosion.Explode(() => ends++);
        explosion.Explode(() => ends++);
        game.Wait(0.4f);
        // The piece lies straight above the centre, so it gets one upward push of 500 for one
        // fixed step. The second Explode must be ignored, or the speed would differ.
        Near.Equal(new(0, 500 * Clock.FixedDelta), piece.Velocity);
        Assert.False(whole.IsActive);

        explosion.Restore();
        game.Wait(1);
        Assert.Equal((Vector3.UnitY, Vector3.One), (piece.Transform.Position, piece.Transform.LocalScale));
        // The wait outlasts the explosion, so zero ends show that restoring also cancelled the
        // callback.
        Assert.Equal((0, true, false), (ends, whole.IsActive, piece.IsRunning));

        explosion.Explode(() => ends++);
        game.Wait(1);
        // A restored object can explode again, and this time it runs to its end, with the pieces
        // shrunk to nothing.
        Assert.Equal((1, Vector3.Zero), (ends, piece.Transform.LocalScale));
    });

    [Fact]
    public void A_disabler_counts_afresh_from_each_activation() => FreshGame.RunEngine(game =>
    {
        var flash = new SceneObject("Flash").Add(new DelayedObjectDisabler { delay = 1 }).SceneObject;
        game.Wait(0.7f);
        flash.SetActive(false);
        flash.SetActive(true);
        game.Wait(0.7f);
        // By now 1.4 s have passed in all, more than the delay of 1, but just 0.7 s since the
        // object was switched on again.
        Assert.True(flash.IsActive);
        game.Wait(0.4f);
        Assert.False(flash.IsActive);
    });

    [Fact]
    public void The_frame_rate_shows_in_the_top_right_corner() => FreshGame.RunEngine(game =>
    {
        new SceneObject("Counter").Add<FPSCounter>();
        // A frame of 1/32 s is exact as a float, so the rate comes to 32 without rounding.
        game.Step(delta: 1f / 32);
        var run = game.Draw().Commands[0].Text!.Value;
        Assert.Equal("32", run.Text);
        // Screen y grows upwards here, so 1900 to 1920 is the topmost strip.
        Assert.True(new Rect(870, 1900, 200, 20).Contains(Camera.Main!.WorldToScreen(run.ToWorld.Translation)));
    });
}
