namespace Hollowcrest.Playtest;

/// <summary>What must hold in every frame of a level, however it is played. A breach is thrown.</summary>
public sealed class Invariants
{
    /// <summary>Longer than the game takes to bring a new bubble, or to call a hopeless level lost.</summary>
    private const float LongestStandstill = 6;

    /// <summary>Asking the walls is slow, and a bubble that is inside one takes longer than this to get out.</summary>
    private const int WallCheckFrames = 6;

    private static readonly Rect field = new(-3.5f, -4.25f, 7, 9);

    private float standstill;

    /// <summary>Whether a press on the bubble would take hold of it.</summary>
    public static bool CanBePicked(BubbleBehavior bubble) =>
        bubble is { IsMerging: false, BubbleSpecialEffect: null, ColliderRef.IsEnabled: true };

    /// <summary>To be called once after every frame.</summary>
    public void Check()
    {
        var bubbles = LevelController.LevelBehavior.GetBubbles();
        foreach (var bubble in bubbles)
        {
            var place = bubble.Transform.Position2D;
            // The pair power-up carries its bubbles over whatever lies between them, with their colliders off.
            var isCarried = bubble is { IsMerging: true, ColliderRef.IsEnabled: false };
            if (!field.Contains(place) || (!isCarried && Clock.FrameCount % WallCheckFrames == 0 && IsInWall(place)))
                throw new InvalidOperationException($"A bubble has left the field, at {place:0.00}.");
        }

        var isStanding = LevelController.IsGameplayActive && LevelController.TurnsLeft > 0 && !bubbles.Exists(CanBePicked);
        standstill = isStanding ? standstill + Clock.Delta : 0;
        if (standstill > LongestStandstill)
            throw new InvalidOperationException($"Turns are left, but none of {bubbles.Count} bubbles can be picked.");
    }

    // A teleport's log counts as a wall, but bubbles are meant to pass through it.
    private static bool IsInWall(Vector2 place) =>
        Physics.OverlapCircle(place, 0, PhysicsHelper.LAYER_WALL) is { } wall
        && wall.SceneObject.FindInParents<TeleportBehavior>() is null;
}
