/*
 * Assembles a bomb template with its body and collider on the root and its picture on a Graphics
 * child. BombBehavior goes on last, because it is handed the parts made before it and the blast
 * figures from the tuning.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>A round bomb with a skull and a fuse.</summary>
public static class BombTemplate
{
    public static SceneObject Build(string name)
    {
        var tuning = BoardTuning.Current.Bomb;
        var bomb = Template.Create(name);
        bomb.Add(new RigidBody { Mass = tuning.Mass, LinearDrag = tuning.LinearDrag });
        bomb.Add(new CircleCollider { Radius = tuning.Radius });

        var graphics = bomb.Child("Graphics");
        var ball = graphics.Piece("bomb", DrawOrder.OverBubbles);
        // Rocks the picture 5 degrees either way in 2.2 seconds. It turns the ball and not
        // Graphics, so it leaves alone the transform handed over for the bounce.
        bomb.Idles(2.2f, run => ball.Transform.LocalAngle = 5 * BoardArt.Swing(run));
        bomb.Add(new BombBehavior
        {
            graphicsTransform = graphics.Transform,
            graphicsBounce = BoardTuning.Current.Squash,
            bombSpriteRenderer = ball,
            fuseParticleSystem = ball.SceneObject.Child("Fuse", new(0.47f, 0.48f)).AddParticles("bomb_fuse"),
            explosionForce = tuning.ExplosionForce,
            explosionDistance = tuning.ExplosionDistance,
            explosionDelay = tuning.ExplosionDelay,
            explosionAnimation = tuning.ExplosionAnimation,
            minVelocity = tuning.MinVelocity,
            particleName = BoardParticles.BombBlast,
        });
        return bomb;
    }
}
