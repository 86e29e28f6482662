using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Headless;

/// <summary>A bubble to fling, and which way.</summary>
/// <param name="Strength">The share of the full pull.</param>
public sealed record Shot(BubbleBehavior Bubble, Vector2 Direction, float Strength = 1)
{
    private const float Stride = 0.1f;

    // Successive turns by this angle never repeat, so a blocked player does not make the same bad shot for ever.
    private const float GoldenAngle = 2.39996f;

    /// <summary>Straight at the nearest match with a clear way to it; with every match blocked, a blind shot.</summary>
    /// <returns>None while no bubble that can be picked has a match.</returns>
    public static Shot? Best()
    {
        var bubbles = LevelController.LevelBehavior.GetBubbles().FindAll(b => !b.IsMerging && b.RB.IsSimulated);
        var matches = (
            from bubble in bubbles
            from match in bubbles
            where bubble != match && bubble.IsActive() && bubble.Data.IsAlike(match.Data)
            let way = match.Transform.Position2D - bubble.Transform.Position2D
            orderby way.Length()
            select (Shot: new Shot(bubble, way), IsClear: IsClear(bubble, match, way))).ToList();
        if (matches.Count == 0)
            return null;

        var (angle, blind) = (LevelController.Turn * GoldenAngle, matches[LevelController.Turn % matches.Count].Shot);
        return matches.Find(match => match.IsClear).Shot
            ?? blind with { Direction = blind.Direction.Unit() + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) / 2 };
    }

    // The probe is a little slimmer than the bubble, which may well be resting against a wall or a neighbour.
    private static bool IsClear(BubbleBehavior bubble, BubbleBehavior match, Vector2 way)
    {
        var (start, reach) = (bubble.Transform.Position2D, bubble.Radius * 0.8f);
        for (var along = bubble.Radius + reach + Stride; along < way.Length() - 2 * bubble.Radius; along += Stride)
        {
            if (Physics.OverlapCircle(start + way.Unit() * along, reach) is { } hit && hit.Body != match.RB)
                return false;
        }

        return true;
    }
}
