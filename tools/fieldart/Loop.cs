namespace Hollowcrest.FieldArt;

/// <summary>A closed polygon that is walked by distance.</summary>
internal sealed class Loop(Vector2[] corners)
{
    /// <summary>Directions are averaged over this distance either way, so that they turn smoothly at corners.</summary>
    private const float Smoothing = 9;

    public Vector2[] Corners => corners;

    public float Length { get; } =
        corners.Select((corner, i) => Vector2.Distance(corner, corners[(i + 1) % corners.Length])).Sum();

    /// <summary>The point <paramref name="along"/> the loop and <paramref name="aside"/> from it.</summary>
    public Vector2 At(float along, float aside)
    {
        var ahead = Vector2.Normalize(At(along + Smoothing) - At(along - Smoothing));
        return At(along) + new Vector2(-ahead.Y, ahead.X) * aside;
    }

    public Vector2 At(float along)
    {
        float left = (along % Length + Length) % Length;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % corners.Length];
            float side = Vector2.Distance(from, to);
            if (left < side)
                return Vector2.Lerp(from, to, left / side);
            left -= side;
        }

        return corners[0];
    }
}
