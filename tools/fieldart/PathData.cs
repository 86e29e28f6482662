namespace Hollowcrest.FieldArt;

/// <summary>Writes points as SVG path data.</summary>
internal static class PathData
{
    public static string Point(Vector2 point) => $"{point.X:0.#} {point.Y:0.#}";

    public static string Polygon(Vector2[] corners) => $"M{string.Join(' ', corners.Select(Point))}Z";

    /// <summary>A closed curve through the middles of a polygon's sides.</summary>
    public static string Rounded(Vector2[] corners)
    {
        var curves = corners.Select((corner, i) =>
            $"{Point(corner)} {Point((corner + corners[(i + 1) % corners.Length]) / 2)}");
        return $"M{Point((corners[^1] + corners[0]) / 2)}Q{string.Join(' ', curves)}Z";
    }
}
