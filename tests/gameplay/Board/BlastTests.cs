/*
 * Sets off one bomb among a cage with a caught bubble, an ice shell and a crate nearby, and an ice
 * shell farther off, then compares what changed. Shelled wraps a bubble and returns a function
 * that tells whether its shell's picture has changed since, which is how a crack is seen.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>What a bomb's blast does to the pieces within its reach.</summary>
public sealed class BlastTests
{
    private static readonly Vector2 bombPlace = new(0, 0);

    [Fact]
    public void The_blast_cracks_ice_and_crates_and_frees_a_cage_within_its_reach() => FreshGame.Run(game =>
    {
        game.StartEmptyLevel(CustomLevel.Endless().With(Item.CageBehaviour, new(0.5f, 1.2f)));
        var cage = Stage.FindAll<CageBehavior>().Single();
        var hitter = game.PlaceBubble(Branch.Clover, 0, new(0, -2.3f));
        var prey = game.PlaceBubble(Branch.Bat, 0, new(1.6f, 1.2f));
        // The cage must hold its prey before the blast, or there would be nothing to free.
        game.Until(() => prey.Transform.Parent == cage.Transform);

        var bomb = game.Field.SpawnBomb();
        bomb.Transform.Position2D = bombPlace;
        // Both near shells are about 1.33 from the bomb, and the far one about 3.07.
        var near = new[] { Shelled(game, Piece.Ice, new(1.3f, -0.3f)), Shelled(game, Piece.Crate, new(-1.3f, -0.3f)) };
        var beyond = Shelled(game, Piece.Ice, new(2.9f, 1));
        game.FlingAt(hitter, bomb, 0.6f);

        game.Until(() => game.Audio.CountOf("bomb_explosion") == 1, "the blast", 4);
        // Measured when the blast is heard, to confirm that the cage really was within the
        // explosion distance.
        var reach = Vector2.Distance(cage.Transform.Position2D, bombPlace);
        game.Wait(0.1f);
        Assert.All(near, isCracked => Assert.True(isCracked()));
        Assert.False(beyond());
        Assert.InRange(reach, 0, bomb.explosionDistance);
        Assert.Null(prey.BubbleSpecialEffect);
        Assert.Equal(game.Field.Transform, prey.Transform.Parent);
    });

    private enum Piece
    {
        Ice,
        Crate,
    }

    private static Func<bool> Shelled(HeadlessGame game, Piece piece, Vector2 position)
    {
        var bubble = game.PlaceBubble(Branch.Eyeball, 0, position);
        BreakableEffect template = piece == Piece.Ice ? LevelController.IceSpecialEffect : LevelController.CrateSpecialEffect;
        // Health is set on the template first, so that the shell applied next starts with 2.
        template.Health = 2;
        template.ApplyEffect(bubble);
        var shell = (BreakableEffect)bubble.BubbleSpecialEffect!;
        var whole = shell.graphicsObject.Get<SpriteRenderer>().Sprite;
        // Compares with the picture taken before the blast, so the function can be called at any
        // later time.
        return () => shell.graphicsObject.Get<SpriteRenderer>().Sprite != whole;
    }
}
