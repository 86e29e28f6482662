namespace Orvane.BubbleMerge;

/// <summary>Keeps the pieces that move a bubble without physics from putting it into a wall, or beyond one.</summary>
internal static class Walls
{
    // Less than a bubble's radius, so that one that rests against a wall may still move along it.
    public const float Clearance = 0.3f;
    private const int Probes = 10;

    /// <summary>The place that an offset leads to, or the last one on the way there that is clear of walls.</summary>
    public static Vector2 Approach(Vector2 from, Vector2 offset)
    {
        var reached = 0;
        while (reached < Probes && !AreNear(from + offset * (reached + 1) / Probes))
            reached++;
        return from + offset * reached / Probes;
    }

    public static bool AreNear(Vector2 point) =>
        Physics.OverlapCircle(point, Clearance, PhysicsHelper.LAYER_WALL) is not null;
}
