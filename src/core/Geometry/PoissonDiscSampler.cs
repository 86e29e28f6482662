namespace Orvane;

/// <summary>Scatters points over a rectangle at the origin, no two of them closer than a radius.</summary>
public sealed class PoissonDiscSampler
{
    /// <summary>The candidates that are tried around a point before it is given up.</summary>
    private const int k = 30;

    private readonly Rect rect;
    private readonly float radius2;
    private readonly float cellSize;
    private readonly Vector2?[,] grid;
    private readonly List<Vector2> activeSamples = [];

    public PoissonDiscSampler(float width, float height, float radius)
    {
        rect = new(0, 0, width, height);
        radius2 = radius * radius;

        // A cell's diagonal is the radius, so it holds one point at most.
        cellSize = radius / MathF.Sqrt(2);
        var last = CellOf(rect.Max);
        grid = new Vector2?[last.x + 1, last.y + 1];
    }

    /// <summary>Finds points as they are asked for, until there is no room for more.</summary>
    public IEnumerable<Vector2> Samples()
    {
        yield return AddSample(rect.At(new(Rng.Value, Rng.Value)));

        while (activeSamples.Count > 0)
        {
            var index = Rng.Range(0, activeSamples.Count);
            if (FreePointAround(activeSamples[index]) is { } sample)
            {
                yield return AddSample(sample);
            }
            else
            {
                activeSamples[index] = activeSamples[^1];
                activeSamples.RemoveAt(activeSamples.Count - 1);
            }
        }
    }

    private Vector2? FreePointAround(Vector2 point)
    {
        for (var attempt = 0; attempt < k; attempt++)
        {
            // Even by area over the ring between one radius and two.
            var candidate = point + Maths.Direction(Rng.Range(0f, 360f)) * MathF.Sqrt(Rng.Range(radius2, 4 * radius2));
            if (rect.Contains(candidate) && IsFarEnough(candidate))
                return candidate;
        }

        return null;
    }

    private bool IsFarEnough(Vector2 candidate)
    {
        var cell = CellOf(candidate);
        for (var x = Math.Max(cell.x - 2, 0); x <= Math.Min(cell.x + 2, grid.GetUpperBound(0)); x++)
        {
            for (var y = Math.Max(cell.y - 2, 0); y <= Math.Min(cell.y + 2, grid.GetUpperBound(1)); y++)
            {
                if (grid[x, y] is { } other && Vector2.DistanceSquared(other, candidate) < radius2)
                    return false;
            }
        }

        return true;
    }

    private Vector2 AddSample(Vector2 sample)
    {
        activeSamples.Add(sample);
        var cell = CellOf(sample);
        grid[cell.x, cell.y] = sample;
        return sample;
    }

    private GridPos CellOf(Vector2 point) => new((int)(point.X / cellSize), (int)(point.Y / cellSize));

    private readonly record struct GridPos(int x, int y);
}
