/*
 * Builds the tutorial's hand under a canvas and poses it afresh for each moment of an animation.
 * Build creates the nodes through the private constructor, then adds a PointerBehavior and an
 * Animator to the pointer node, which starts hidden. The animator has two looping states, each
 * calling a pose method with its progress t, from 0 to 1. PoseShot places the hand, beads, ripple,
 * ghost and hint from t; PoseFromAbove shows the hand alone. Both write to the same nodes, so each
 * must set whatever the other may have changed.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>
/// The hand that acts out a shot: it presses on the bubble, pulls back on a string of beads and lets go, and a ghost
/// of the bubble flies off the other way.
/// </summary>
public sealed class TutorialPointer
{
    private const float ShotDuration = 2.8f;
    private const float PullLength = 230;
    private const float FlightLength = 560;
    /// <summary>
    /// PoseTouch divides by Beads - 1, so there must be at least two.
    /// </summary>
    private const int Beads = 5;

    // The moments of one shot, as fractions of it.
    private const float Pressed = 0.14f;
    /// <summary>
    /// These moments must stay in rising order; at 2.8 seconds a shot, the pull begins after 0.56
    /// seconds.
    /// </summary>
    private const float PullBegins = 0.2f;
    private const float Pulled = 0.5f;
    private const float Released = 0.62f;
    private const float Landed = 0.9f;

    private readonly SceneObject pointer;
    private readonly SceneObject shot;
    private readonly Image ripple;
    private readonly Image[] beads;
    private readonly CanvasGroup ghost;
    private readonly SceneObject hint;
    private readonly Label pullHint;
    private readonly Label releaseHint;
    private readonly Image hand;

    private TutorialPointer(SceneObject canvas)
    {
        pointer = canvas.Node("Pointer").At(0, 0, 0, 0).Hidden();
        shot = pointer.Node("Shot");
        ripple = shot.Picture("Ripple", "fx/ring").At(0, 0, 280, 280);
        beads = [.. Enumerable.Range(0, Beads).Select(_ => shot.Picture("Bead", "ui/disc").At(0, 0, 20, 20))];

        ghost = shot.Node("Ghost").Add<CanvasGroup>();
        ghost.SceneObject.Picture("Wake", "fx/streak").At(0, -130, 300, 130).Transform.LocalAngle = 90;
        ghost.SceneObject.Picture("Body", "bubble/body").At(0, 0, 112, 112);
        ghost.SceneObject.Picture("Gloss", "bubble/gloss").At(0, 0, 112, 112);

        hint = shot.Picture("Hint", "ui/tooltip").At(0, 0, 370, 190).SceneObject;
        pullHint = hint.Writing("Pull", "Pull back,", 52).At(0, 34, 330, 66);
        releaseHint = hint.Writing("Release", "then let go!", 52).At(0, -26, 330, 66);

        hand = pointer.Picture("Hand", "ui/hand").At(0, 0, 210, 210);
        // Puts the pivot on the fingertip within the picture, so that PoseHand moves, turns and
        // scales the hand about the point that touches.
        hand.RectNode.Pivot = new(0.26f, 0.87f);
    }

    public static Animator Build(SceneObject canvas)
    {
        var rig = new TutorialPointer(canvas);
        // Matches the pull in PoseShot: (0.5 - 0.2) * 2.8 gives 0.84 seconds, with the same
        // easing. Change both together, or the two drift apart.
        var drag = rig.pointer.Add(new PointerBehavior
        {
            duration = (Pulled - PullBegins) * ShotDuration,
            easing = Ease.Type.SineInOut,
        });
        return rig.pointer.Add(new Animator
        {
            States =
            [
                new("Default", ShotDuration, rig.PoseShot)
                {
                    Loops = true,
                    Events = [(PullBegins, drag.ActivateTrajectory), (Released, drag.DisableTrajectory)],
                },
                new("Top Down", 0.9f, rig.PoseFromAbove) { Loops = true },
            ],
        });
    }

    /// <summary>
    /// Eased progress of t through one stretch: halfway from 0.2 to 0.5, at 0.35, linear easing
    /// gives 0.5. The poses count on 0 before the stretch and 1 after it.
    /// </summary>
    private static float Phase(float t, float from, float to, Ease.Type easing = Ease.Type.Linear) =>
        Ease.Interpolate(Maths.InverseLerp(from, to, t), easing);

    private void PoseShot(float t)
    {
        var fingertip = new Vector2(0, -PullLength * Phase(t, PullBegins, Pulled, Ease.Type.SineInOut));
        // Falls from 1 to 0 by Pressed, stays there during the pull, and is back at 1 by 0.7.
        // Raised, the hand is offset, tilted by 14 and scaled to 1.16; pressed, it sits on the
        // fingertip at 0.92.
        var lift = 1 - Phase(t, 0, Pressed, Ease.Type.QuadIn) + Phase(t, Released, Released + 0.08f, Ease.Type.QuadOut);
        PoseHand(fingertip + new Vector2(46, -26) * lift, angle: 14 * lift, scale: 0.92f + 0.24f * lift);
        hand.Color = Color.White.Faded(Phase(t, 0, 0.06f) - Phase(t, Landed, 1));

        shot.SetActive(true);
        PoseTouch(t, fingertip);
        ghost.RectNode.AnchoredPosition = new(0, FlightLength * Phase(t, Released, Landed, Ease.Type.CubicOut));
        ghost.Alpha = t < Released ? 0 : 0.8f * (1 - Phase(t, Released, Landed, Ease.Type.QuadIn));

        // On whichever side has the room, and clear of the hand, which hangs to the right.
        hint.RectNode.AnchoredPosition = new(pointer.RectNode.AnchoredPosition.X < -70 ? 400 : -265, -190);
        pullHint.Color = Palette.Ink.Faded(t < Released ? 1 : 0.45f);
        releaseHint.Color = Palette.Ink.Faded(t < Released ? 0.45f : 1);
    }

    /// <summary>A ripple where the finger lands and where it lifts, and the string in between.</summary>
    private void PoseTouch(float t, Vector2 fingertip)
    {
        var isLetGo = t >= Released;
        // One ripple serves both touches: it restarts from the press, then from the release.
        var touched = isLetGo ? Released : Pressed;
        var spread = Phase(t, touched, touched + 0.16f, Ease.Type.QuadOut);
        ripple.RectNode.AnchoredPosition = isLetGo ? fingertip : Vector2.Zero;
        ripple.Transform.LocalScale = new(Maths.Lerp(0.3f, 1, spread));
        ripple.Color = Color.White.Faded(t < Pressed ? 0 : 1 - spread);

        for (var i = 0; i < Beads; i++)
        {
            // Spaces the beads evenly at 80, 112.5, 145, 177.5 and 210 below the bubble, short of
            // the full pull of 230.
            var place = new Vector2(0, -Maths.Lerp(80, PullLength - 20, i / (Beads - 1f)));
            beads[i].RectNode.AnchoredPosition = place;
            beads[i].Color = Palette.Parchment.Faded(!isLetGo && fingertip.Y < place.Y ? 1 : 0);
        }
    }

    private void PoseFromAbove(float t)
    {
        shot.SetActive(false);
        // Half a sine wave rises from 0 to 50 and returns to 0, so the loop joins without a jump.
        PoseHand(new(0, 50 * MathF.Sin(t * MathF.PI)), angle: 163, scale: 1);
        hand.Color = Color.White;
    }

    private void PoseHand(Vector2 fingertip, float angle, float scale)
    {
        hand.RectNode.AnchoredPosition = fingertip;
        hand.Transform.LocalAngle = angle;
        hand.Transform.LocalScale = new(scale);
    }
}
