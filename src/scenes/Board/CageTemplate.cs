/*
 * Builds the cage template: a body with two circle colliders, a layered picture with hinged wings,
 * and an animator whose poses come from Figure. The back is drawn at the usual order of board
 * pieces, while the wings and then the bars go over the bubbles. CageBehavior receives the
 * colliders, the animator and the tuning, and the Fly animation calls back into it on the wing
 * beat.
 */
using Orvane.BubbleMerge;
using static Hollowcrest.Scenes.BoardArt;

namespace Hollowcrest.Scenes;

/// <summary>A golden cage on bat's wings. A bubble rides between its back and its bars.</summary>
public static class CageTemplate
{
    public static SceneObject Build()
    {
        var tuning = BoardTuning.Current.Cage;
        var cage = Template.Create("Cage");
        cage.Add(new RigidBody { Mass = tuning.Mass, LinearDrag = tuning.LinearDrag });

        var graphics = cage.Child("Graphics");
        graphics.Piece("cage_back");
        graphics.Piece("cage_front", DrawOrder.OverBubbles + 2);
        var figure = new Figure(graphics.Transform, Wing(graphics, -1), Wing(graphics, 1));

        var animator = new Animator
        {
            States =
            [
                new("Fly", tuning.WingBeat, figure.Fly)
                {
                    // Halfway through the beat the swing is back at 0 and the wings are on their
                    // way down. The behaviour is looked up when the event fires, because it is
                    // added to the cage only after this animator is made.
                    Loops = true,
                    Events = [(0.5f, () => cage.Get<CageBehavior>().OnWingAnimationCallback())],
                },
                new("Gulp", 0.45f, figure.Gulp) { Next = "Fly" },
                new("Reel", 0.7f, figure.Reel) { Loops = true },
            ],
            Transitions =
            [
                new(From: null, "Reel", "IsStunned"),
                new("Reel", "Fly", "IsStunned", Value: false),
                new("Fly", "Gulp", "Capture"),
            ],
        };
        cage.Add(new CageBehavior
        {
            cageCollider = cage.Add(new CircleCollider { Radius = tuning.Radius }),
            cageTrigger = cage.Add(new CircleCollider { IsTrigger = true, Radius = tuning.CaptureRadius }),
            cageAnimator = cage.Add(animator),
            stunParticleSystem = cage.Child("Stars", new(0, 0.55f)).AddParticles("cage_stun"),
            strength = tuning.Strength,
            launchForce = tuning.LaunchForce,
            captureDuration = tuning.CaptureDuration,
            minVelocity = tuning.MinVelocity,
            stunDuration = tuning.StunDuration,
        });
        return cage;
    }

    private static Transform Wing(SceneObject graphics, int side)
    {
        var shoulder = graphics.Child("Shoulder", new(0.58f * side, 0));
        // Mirroring the shoulder lets both hinges take the same angle: a side of -1 flips the left
        // wing, so one value lifts the pair.
        shoulder.Transform.LocalScale = new(side, 1, 1);
        var hinge = shoulder.Child("Hinge");
        hinge.Piece("cage_wing", DrawOrder.OverBubbles + 1, new(0.38f, 0));
        return hinge.Transform;
    }

    private sealed record Figure(Transform Body, Transform LeftWing, Transform RightWing)
    {
        public void Fly(float run) => Pose(wings: 12 + 32 * Swing(run), rise: -0.035f * Swing(run));

        /// <summary>
        /// Half a run gives only the upward half of the swing. The wings go from 12 to 62 and back
        /// while the body swells to 1.25 and returns to 1, so the end meets the start of Fly
        /// without a jump.
        /// </summary>
        public void Gulp(float run) => Pose(wings: 12 + 50 * Swing(run / 2), swell: 0.25f * Swing(run / 2));

        public void Reel(float run) => Pose(wings: -48 + 6 * Swing(2 * run), lean: 14 * Swing(run));

        private void Pose(float wings, float rise = 0, float swell = 0, float lean = 0)
        {
            // Writes the whole pose on every call, so the defaults clear what another animation
            // left behind, such as the lean of Reel once Fly resumes.
            LeftWing.LocalAngle = RightWing.LocalAngle = wings;
            Body.LocalPosition = new(0, rise, 0);
            Body.LocalScale = new(1 + swell);
            Body.LocalAngle = lean;
        }
    }
}
