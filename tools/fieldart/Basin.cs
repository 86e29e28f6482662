/*
 * Turns a field shape's walls into the outline of the space between them. Load starts with the
 * whole field rectangle, cuts out one wall after another and keeps the cleaned remainder as the
 * basin's area. Outline writes that area as path data, Contains tests a point against it, and
 * LoopsAt grows it to get lines inside the walls. The basin owns its path and must be disposed.
 */
using System.Text.Json;
using SkiaSharp;

namespace Hollowcrest.FieldArt;

/// <summary>The free space of a field shape, in picture units: hundredths of a world unit, with y down.</summary>
internal sealed class Basin(SKPath area) : IDisposable
{
    /// <summary>
    /// 700 by 900 picture units, or 7 by 9 world units; with y down, the top edge is world y =
    /// 4.75.
    /// </summary>
    public static readonly SKRect Field = new(-350, -475, 350, 425);

    private const float UnitsPerWorldUnit = 100;

    /// <summary>Growing the walls this much closes the hairlines that are left where two of them meet.</summary>
    private const float Weld = 0.1f;

    /// <summary>
    /// The two strict settings make a file with missing or null walls fail on reading instead of
    /// yielding a null array.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Basin Load(string shapeFile)
    {
        var shape = JsonSerializer.Deserialize<Shape>(File.ReadAllText(shapeFile), Json)
            ?? throw new InvalidDataException("The file holds no shape.");

        var area = Polygons([[
            new(Field.Left, Field.Top), new(Field.Right, Field.Top),
            new(Field.Right, Field.Bottom), new(Field.Left, Field.Bottom),
        ]]);
        foreach (float[][] corners in shape.Walls)
        {
            // Takes hold of the current path so that it is disposed at the end of the pass, after
            // area has been given the new one.
            using var before = area;
            using var wall = Polygons([[.. corners.Select(ToPicture)]]);
            // A bevel cuts corners off, so welding does not stretch a sharp one into a point.
            using var welded = Grow(wall, Weld, SKStrokeJoin.Bevel);
            area = Combine(before, welded, SKPathOp.Difference);
        }

        // The area is built anew from its cleaned corners, and the raw path is then disposed.
        using (area)
            return new Basin(Polygons(Corners(area)));
    }

    public bool Contains(Vector2 point) => area.Contains(point.X, point.Y);

    /// <summary>The colliders' outline as SVG path data, to be filled by the even-odd rule.</summary>
    public string Outline() => string.Concat(Corners(area).Select(PathData.Polygon));

    /// <summary>The loops that run <paramref name="distance"/> behind the colliders' outline.</summary>
    public List<Loop> LoopsAt(float distance)
    {
        // Growing the free space moves its outer contour outwards but shrinks the holes that
        // islands leave in it.
        using var grown = Grow(area, distance, SKStrokeJoin.Miter);
        return [.. Corners(grown).Select(corners => new Loop(corners))];
    }

    public void Dispose() => area.Dispose();

    /// <summary>
    /// World y points up, so its sign is turned: [1.5, 2] becomes (150, -200).
    /// </summary>
    private static Vector2 ToPicture(float[] point) => point is [var x, var y]
        ? new Vector2(x * UnitsPerWorldUnit, -y * UnitsPerWorldUnit)
        : throw new InvalidDataException("A wall's point must be [x, y].");

    private static SKPath Polygons(List<Vector2[]> contours)
    {
        // With the even-odd rule a contour inside another is a hole, whichever way its corners
        // run.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var corners in contours)
            builder.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y)), true);
        return builder.Detach();
    }

    private static SKPath Grow(SKPath path, float distance, SKStrokeJoin join)
    {
        // The pen is centred on the outline, so half its width falls on each side: growing by 19
        // takes a pen of 38.
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 2 * distance, StrokeJoin = join };
        using var rim = pen.GetFillPath(path);
        return Combine(path, rim, SKPathOp.Union);
    }

    private static SKPath Combine(SKPath first, SKPath second, SKPathOp operation) =>
        first.Op(second, operation) ?? throw new InvalidDataException("The walls cannot be combined into an outline.");

    /// <summary>Each contour's corners, less the tiny steps left by welding, which would grow into spikes.</summary>
    private static List<Vector2[]> Corners(SKPath polygons)
    {
        var contours = new List<List<Vector2>>();
        var points = new SKPoint[4];
        using var iterator = polygons.CreateRawIterator();
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // For a line, points[1] is its end. A move fills only points[0], so this value is not
            // used then.
            var end = new Vector2(points[1].X, points[1].Y);
            if (verb == SKPathVerb.Move)
                contours.Add([new Vector2(points[0].X, points[0].Y)]);
            else if (verb == SKPathVerb.Line && Apart(end, contours[^1][^1]) && Apart(end, contours[^1][0]))
                contours[^1].Add(end);
        }

        return [.. contours.Where(corners => corners.Count > 3).Select(corners => corners.ToArray())];
    }

    private static bool Apart(Vector2 first, Vector2 second) => Vector2.Distance(first, second) > 3;

    private sealed record Shape(float[][][] Walls);
}
