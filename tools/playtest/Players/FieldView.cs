namespace Hollowcrest.Playtest;

/// <summary>How far a flung bubble can be foreseen.</summary>
/// <param name="Struck">The bubble or the board piece that ends the flight, if one does.</param>
public readonly record struct Flight(Component? Struck, Vector2 End, float Length, int Bounces);

/// <summary>The field at one moment, as an eye takes it in: walls, things in the way, and where teleports lead.</summary>
public sealed class FieldView
{
    private const float FarthestSight = 12;
    private const int MostLegs = 3;
    private const float Bounciness = 0.8f;

    private readonly List<Obstacle> obstacles = [];

    public FieldView()
    {
        foreach (var collider in Stage.FindAll<Collider>().Where(collider => collider.IsRunning))
        {
            // Of all triggers, only a teleport's mouth ends a flight.
            if (!collider.IsTrigger)
                obstacles.AddRange(Obstacle.Around(collider, OwnerOf(collider.SceneObject)));
            else if (collider.SceneObject.FindInParents<TeleportBehavior>() is { } teleport)
                obstacles.AddRange(Obstacle.Around(collider, teleport));
        }
    }

    public IReadOnlyList<BubbleBehavior> Bubbles { get; } = LevelController.LevelBehavior.GetBubbles();

    /// <summary>Follows a bubble in straight lines, off walls and through teleports, up to the first thing it hits.</summary>
    public Flight Follow(BubbleBehavior bubble, Vector2 way)
    {
        Component? left = null;
        var flight = new Flight(null, bubble.Transform.Position2D, 0, 0);
        for (var leg = 0; leg < MostLegs; leg++)
        {
            var (distance, hit) = FirstHit(bubble, flight.End, way, FarthestSight - flight.Length, left);
            flight = flight with { End = flight.End + way * distance, Length = flight.Length + distance };
            if (hit is not { } obstacle)
                break;

            if (obstacle.Owner is TeleportBehavior { Neighbour: { } exit })
            {
                (way, left) = (exit.forwardDirection.AsVector2(), exit);
                flight = flight with { End = exit.Transform.Position2D + way * bubble.Radius };
            }
            else if (obstacle.Owner is null)
            {
                var normal = obstacle.NormalAt(flight.End);
                way = (way - (1 + Bounciness) * Vector2.Dot(way, normal) * normal).Unit();
                flight = flight with { Bounces = flight.Bounces + 1 };
            }
            else
            {
                return flight with { Struck = obstacle.Owner };
            }
        }

        return flight;
    }

    /// <summary>None for what a bubble bounces off in a way that can be foreseen. A cage stands for its prisoner.</summary>
    private static Component? OwnerOf(SceneObject solid) =>
        solid.FindInParents<BubbleBehavior>()
        ?? solid.FindInParents<CageBehavior>()?.SceneObject.FindInChildren<BubbleBehavior>().FirstOrDefault()
        ?? solid.Components.FirstOrDefault(component => component is ContactZone or BombBehavior or CageBehavior);

    private (float Distance, Obstacle? Hit) FirstHit(
        BubbleBehavior bubble, Vector2 from, Vector2 way, float reach, Component? left)
    {
        (float Distance, Obstacle? Hit) first = (reach, null);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Owner == bubble || (left is not null && obstacle.Owner == left))
                continue;
            if (obstacle.DistanceFrom(from, way, bubble.Radius) is var distance && distance < first.Distance)
                first = (distance, obstacle);
        }

        return first;
    }
}
