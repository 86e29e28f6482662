/*
 * Starts some delayed work in one level, replaces the level in the middle of it and checks that
 * the new bubbles are untouched three seconds later. SetGoing plays the old level up to the
 * critical moment. The test then installs an empty level, pops the old bubbles and at once spawns
 * six, so that objects still tied to old work are likely to be in use again.
 */
using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Tests;

/// <summary>Work that a piece has begun, cut short by the end of its level, must not reach into the next one.</summary>
public sealed class LeftoverTests
{
    public enum Leftover
    {
        BurningFuse,
        ComboProjectile,
        TeleportMove,
        IceSettle,
    }

    [Theory]
    [InlineData(Leftover.BurningFuse)]
    [InlineData(Leftover.ComboProjectile)]
    [InlineData(Leftover.TeleportMove)]
    [InlineData(Leftover.IceSettle)]
    public void Nothing_of_a_cleared_level_acts_on_the_next(Leftover leftover) => FreshGame.Run(game =>
    {
        SetGoing(game, leftover);

        // In the same frame the pool hands the busy bubbles out again, among as many as it gave before.
        var next = CustomLevel.Endless();
        // No bubbles on the field and an emptied spawn queue keep the next level from adding its
        // own, which could push or merge with the placed ones.
        next.bubblesOnTheFieldAmount = 0;
        game.InstallLevel(next);
        GameController.OnLevelStart(1);
        LevelController.Level.SpawnQueue.Clear();
        foreach (var bubble in game.Bubbles)
            bubble.Pop();
        // Six different branches, so no two can merge. They stand at x from -2.5 to 2.5, in turn
        // low and high, which keeps them well apart.
        var placed = Enumerable.Range(0, 6).Select(i => Spawn(game, (Branch)i, new(-2.5f + i, i % 2 == 0 ? -2.5f : 2.5f))).ToList();
        var before = placed.Select(bubble => bubble.Place).ToList();
        game.Wait(3);

        Assert.Equal(0, game.Audio.CountOf("bomb_explosion"));
        Assert.DoesNotContain(Stage.Objects, found => found.IsActive && found.Name.StartsWith("combo_", StringComparison.Ordinal));
        // Each check answers one kind of leftover: a raised stage the combo, an effect the ice,
        // and physics or a collider switched off the teleport.
        Assert.All(placed, bubble =>
        {
            Assert.Equal(0, bubble.Data.stageId);
            Assert.Null(bubble.BubbleSpecialEffect);
            Assert.True(bubble.RB.IsSimulated && !bubble.RB.IsKinematic && bubble.ColliderRef.IsEnabled);
        });
        // Nothing pushes these bubbles, so a larger move than 0.05 means that old work has shifted
        // one.
        Assert.All(placed.Zip(before), pair => Assert.InRange(Vector2.Distance(pair.First.Place, pair.Second), 0, 0.05f));
    });

    private static BubbleBehavior Spawn(HeadlessGame game, Branch branch, Vector2 position)
    {
        // Asserted so that missing data fails here, and not later as a puzzling result.
        Assert.True(LevelController.CreateBubbleData(new Requirement(branch, 0, 1), out var data));
        return game.Field.SpawnBubble(data, new(position, 0), quickAppearance: true, Vector2.Zero);
    }

    /// <summary>Plays the old level until the piece is in the middle of its work.</summary>
    private static void SetGoing(HeadlessGame game, Leftover leftover)
    {
        var level = leftover switch
        {
            Leftover.TeleportMove => CustomLevel.Endless().With(Item.Teleport, new(-2.5f, 2))
                .With(Item.Teleport, new(2.5f, -2), degrees: 180),
            Leftover.IceSettle => CustomLevel.Endless().With(Item.IceZone, new(2, 0)),
            _ => CustomLevel.Endless(),
        };
        game.StartEmptyLevel(level);

        // The one bubble that the combo's projectile flies to, from afar.
        game.PlaceBubble(Branch.Clover, 0, new(-2.5f, -3.5f));
        // For the teleport the bubble starts level with the left gate at (-2.5, 2), so that a
        // straight fling to the left reaches it.
        var flung = game.PlaceBubble(Branch.Bat, 0, new(-1, leftover == Leftover.TeleportMove ? 2 : 0));
        switch (leftover)
        {
            case Leftover.BurningFuse:
                var bomb = game.Field.SpawnBomb();
                bomb.Transform.Position2D = new(1, 0);
                game.Wait(0.6f);
                game.FlingAt(flung, bomb, 0.6f);
                game.Until(() => game.Audio.CountOf("bomb_wick") == 1);
                // Half a second after the wick is heard the fuse is burning and the bomb has not
                // gone off. The count of explosions must stay 0 from the start of the game, so
                // waiting too long here would fail the test.
                game.Wait(0.5f);
                break;
            case Leftover.ComboProjectile:
                // One merge is enough to earn the upgrade reward, so the single hit below sends
                // the projectile off.
                game.Field.ComboManager.Database.stages =
                [
                    new() { counter = 0, type = ComboType.None },
                    new() { counter = 1, type = ComboType.NextLevel, bubblesAmount = 1 },
                ];
                var partner = game.PlaceBubble(Branch.Bat, 0, new(1, 0));
                game.FlingAt(flung, partner, 0.6f);
                game.Until(() => Stage.Objects.Any(found => found.IsActive && found.Name.StartsWith("combo_projectile", StringComparison.Ordinal)));
                break;
            case Leftover.TeleportMove:
                game.Fling(flung, -Vector2.UnitX, 0.4f);
                // The switched-off collider marks the middle of the move. Leaving the level now
                // would keep it off if nothing restored it.
                game.Until(() => !flung.ColliderRef.IsEnabled, "the bubble to be drawn in", 3);
                break;
            case Leftover.IceSettle:
                game.Fling(flung, Vector2.UnitX, 0.5f);
                game.Until(() => flung.BubbleSpecialEffect is IceSpecialEffect, "the bubble to freeze", 3);
                break;
        }
    }
}
