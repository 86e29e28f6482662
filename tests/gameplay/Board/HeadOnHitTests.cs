/*
 * Flings one bubble at an ice shell, a crate, a bomb or a cage, once hard and once gently, and
 * checks that only the hard hit takes effect. SetUp builds the level for the piece and returns
 * what to aim at along with a function that recognises its own kind of hit. The test then flings,
 * waits for contact and asks that function.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>What a bubble flung straight at a piece does to it, and what a gentle touch does not.</summary>
public sealed class HeadOnHitTests
{
    private static readonly Vector2 target = new(0.5f, 0);

    public enum Piece
    {
        Ice,
        Crate,
        Bomb,
        Cage,
    }

    [Theory]
    [InlineData(Piece.Ice, 0.6f, true)]
    [InlineData(Piece.Crate, 0.6f, true)]
    [InlineData(Piece.Bomb, 0.6f, true)]
    [InlineData(Piece.Cage, 0.6f, true)]
    [InlineData(Piece.Ice, 0.15f, false)]
    [InlineData(Piece.Crate, 0.15f, false)]
    [InlineData(Piece.Bomb, 0.15f, false)]
    [InlineData(Piece.Cage, 0.15f, false)]
    public void A_solid_hit_counts(Piece piece, float strength, bool counts) => FreshGame.Run(game =>
    {
        var (aim, isHit) = SetUp(game, piece);
        Assert.False(isHit());
        // The first bubble is the hitter, since SetUp places it before any other. Changing that
        // order would fling the wrong bubble.
        game.FlingAt(game.Bubbles[0], aim, strength);
        // A hard hit must show its effect within 3 seconds. For a gentle one the sound of contact
        // ends the wait, so that a shot that never arrives can't pass as harmless.
        game.Until(() => isHit() || !counts && game.Audio.CountOf("bubble_hit") > 0, $"a hit on the {piece}", 3);
        // Gives an effect that starts a little after the contact time to show, which matters most
        // for the gentle cases.
        game.Wait(0.1f);
        Assert.Equal(counts, isHit());
    });

    /// <summary>Sets a piece up, and says where to aim and how to tell that it was hit.</summary>
    private static (Component Aim, Func<bool> IsHit) SetUp(HeadlessGame game, Piece piece)
    {
        if (piece == Piece.Cage)
        {
            game.StartEmptyLevel(CustomLevel.Endless().With(Item.CageBehaviour, target));
            PlaceHitter(game);
            var cage = Stage.FindAll<CageBehavior>().Single();
            // The prey starts to the right of the cage, while the hitter waits on the left with a
            // free path.
            var prey = game.PlaceBubble(Branch.Bat, 0, target + new Vector2(1.1f, 0));
            game.Until(() => prey.Transform.Parent == cage.Transform);
            game.Wait(0.3f);
            // Needs both the freed prey and exactly one hit sound, so a prey lost in some other
            // way doesn't count.
            return (cage, () => prey.BubbleSpecialEffect is null && game.Audio.CountOf("cage_hit") == 1);
        }

        game.StartEmptyLevel();
        PlaceHitter(game);
        if (piece == Piece.Bomb)
        {
            var bomb = game.Field.SpawnBomb();
            bomb.Transform.Position2D = target;
            game.Wait(0.6f);
            return (bomb, () => game.Audio.CountOf("bomb_wick") == 1);
        }

        var shelled = game.PlaceBubble(Branch.Bat, 0, target);
        BreakableEffect template = piece == Piece.Ice ? LevelController.IceSpecialEffect : LevelController.CrateSpecialEffect;
        // With a health of 2 one hit should change the picture but leave the shell on, and the
        // function below checks both.
        template.Health = 2;
        template.ApplyEffect(shelled);
        var shell = (BreakableEffect)shelled.BubbleSpecialEffect!;
        var whole = PictureOf(shell);
        return (shelled, () => PictureOf(shell) != whole && shelled.BubbleSpecialEffect == shell);
    }

    /// <summary>
    /// Stands 1.4 to the left of the target at the same height. Its branch differs from that of the
    /// bats, so the two don't merge on contact.
    /// </summary>
    private static void PlaceHitter(HeadlessGame game) => game.PlaceBubble(Branch.Clover, 0, new(-0.9f, 0));

    private static Sprite? PictureOf(BreakableEffect shell) => shell.graphicsObject.Get<SpriteRenderer>().Sprite;
}
