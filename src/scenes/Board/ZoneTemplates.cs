/*
 * Builds the templates of the zones. Bounce, Ice and Spikes start from Obstacle, so they are solid
 * and count as walls, while Wind is only a trigger that bubbles can enter. In the solid ones the
 * idle animation moves the picture, and the behaviour gets the Graphics parent for its bounce, so
 * the two motions combine instead of overwriting each other.
 */
using Orvane.BubbleMerge;
using static Hollowcrest.Scenes.BoardArt;

namespace Hollowcrest.Scenes;

/// <summary>The zones that a level places: a mushroom, a frost crystal, thorns and a blowing cloud.</summary>
public static class ZoneTemplates
{
    private static BoardTuning Tuning => BoardTuning.Current;

    public static SceneObject Bounce()
    {
        var zone = Obstacle("Bounce Zone", new CircleCollider { Radius = Tuning.Bounce.Radius });
        var graphics = zone.Child("Graphics");
        var cap = graphics.Piece("bounce");
        // Width and height move against each other: at the peak the cap is 1.025 wide and 0.975
        // tall, and half a run later the reverse.
        zone.Idles(1.6f, run => cap.Transform.LocalScale = new(1 + 0.025f * Swing(run), 1 - 0.025f * Swing(run), 1));
        // The default width and height are read from the picture, whose size Piece works out from
        // the sprite, so new art needs no new figures here.
        zone.Add(new BounceZoneBehavior
        {
            graphicsTransform = graphics.Transform,
            graphicsSpriteRenderer = cap,
            graphicsBounce = Tuning.Squash,
            defaultWidth = cap.Size.X,
            defaultHeight = cap.Size.Y,
            defaultScale = 1,
            force = Tuning.Bounce.Force,
            particleName = BoardParticles.BounceSpores,
        });
        return zone;
    }

    public static SceneObject Ice()
    {
        var zone = Obstacle("Ice Zone", new CircleCollider { Radius = Tuning.FrostRadius });
        var graphics = zone.Child("Graphics");
        var crystal = graphics.Piece("frost");
        zone.AddParticles("frost_glitter", DrawOrder.BoardPieces + 1, playsWhenEnabled: true);
        // Turns the crystal 10 degrees either way. The glitter hangs on the zone and not on the
        // crystal, so it does not turn along.
        zone.Idles(5, run => crystal.Transform.LocalAngle = 10 * Swing(run));
        zone.Add(new IceZoneBehavior
        {
            graphicsTransform = graphics.Transform,
            graphicsSpriteRenderer = crystal,
            graphicsBounce = Tuning.Squash,
            defaultWidth = crystal.Size.X,
            defaultHeight = crystal.Size.Y,
            defaultScale = 1,
        });
        return zone;
    }

    public static SceneObject Spikes()
    {
        var zone = Obstacle("Spikes Zone", new CircleCollider { Radius = Tuning.ThornsRadius });
        var graphics = zone.Child("Graphics");
        var thorns = graphics.Piece("thorns").Transform;
        zone.Idles(2.6f, run =>
        {
            thorns.LocalAngle = 7 * Swing(run);
            // The size swings twice in one sway, between 0.97 and 1.03. The factor has to stay a
            // whole number, or the loop would jump where it restarts.
            thorns.LocalScale = new(1 + 0.03f * Swing(2 * run));
        });
        zone.Add(new SpikesZoneBehavior
        {
            graphicsTransform = graphics.Transform,
            graphicsBounce = Tuning.Squash,
            particleName = BoardParticles.ThornPop,
        });
        return zone;
    }

    /// <summary>Its origin is at the cloud's lips, and it blows along x.</summary>
    public static SceneObject Wind()
    {
        var tuning = Tuning.Wind;
        // Half the length puts the near edge on the origin: a zone 6 long has its centre at 3 and
        // reaches from 0 to 6. The trigger and the panel share this centre, so what is seen
        // matches what blows.
        var centre = new Vector2(tuning.Size.X / 2, 0);
        var zone = Template.Create("Wind Zone");
        zone.Add(new BoxCollider { IsTrigger = true, Size = tuning.Size, Offset = centre });
        zone.Band(tuning.Size, Color.White, centre);

        var cloud = zone.Piece("wind_source", position: new(-0.2f, 0.05f)).Transform;
        zone.Idles(1.1f, run => cloud.LocalScale = new(1 + 0.06f * Swing(run), 1 - 0.05f * Swing(run), 1));
        var gusts = zone.Child("Gusts", new(0.45f, 0));
        zone.Add(new WindZoneBehavior
        {
            windParticle = gusts.AddParticles("wind", DrawOrder.Zones + 1, playsWhenEnabled: true),
            force = tuning.Force,
            initialForce = tuning.InitialForce,
            sideForce = tuning.SideForce,
            sideZoneSize = tuning.SideZoneSize,
        });
        return zone;
    }
}
