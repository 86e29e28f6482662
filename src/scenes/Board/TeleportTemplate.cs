/*
 * Builds the log template: a solid box for the wood, a trigger box at the mouth, and pictures
 * layered so that a bubble passes between the back and the front. TeleportBehavior is added last,
 * with child transforms as its reference points, which move and turn with the log.
 */
using Orvane.BubbleMerge;

namespace Hollowcrest.Scenes;

/// <summary>A hollow log with a glowing mouth, which faces along x.</summary>
public static class TeleportTemplate
{
    private static readonly Vector2 mouth = new(0.22f, 0);

    public static SceneObject Build()
    {
        // The solid wood ends short of the mouth, so that the trigger takes a bubble before it can bounce.
        var log = BoardArt.Obstacle("Teleport", new BoxCollider { Size = new(0.65f, 1.12f), Offset = new(-0.275f, 0) });
        // Spans x from 0.05 to 0.35, while the wood spans -0.6 to 0.05. The two boxes meet without
        // overlapping, so moving one means moving the other.
        log.Add(new BoxCollider { IsTrigger = true, Size = new(0.3f, 0.4f), Offset = new(0.2f, 0) });

        var halo = log.Child("Halo", mouth).Add(new SpriteRenderer
        {
            Sprite = Assets.Sprite("fx/glow"),
            Size = new(2.2f, 2.6f),
            IsAdditive = true,
            Order = DrawOrder.Zones + 2,
        });
        log.Piece("portal_back");
        var glow = log.Piece("portal_glow", DrawOrder.BoardPieces + 1);
        log.Piece("portal_front", DrawOrder.OverBubbles);
        log.Child("Sparks", mouth).AddParticles("teleport_draw", DrawOrder.BoardPieces + 2, playsWhenEnabled: true);
        log.Idles(1.4f, run => halo.Transform.LocalScale = new(1 + 0.12f * BoardArt.Swing(run)));

        log.Add(new TeleportBehavior
        {
            teleportPoint = log.Child("Teleport Point", new(-0.2f, 0)).Transform,
            forwardPoint = log.Child("Forward Point", Vector2.UnitX).Transform,
            upPos = log.Child("Up", new(0, 0.5f)).Transform,
            downPos = log.Child("Down", new(0, -0.5f)).Transform,
            pairMarks = [halo, glow],
            pairColors = BoardTuning.Current.TeleportColors,
            particleName = BoardParticles.TeleportExit,
        });
        return log;
    }
}
