namespace Hollowcrest.Engine;

/// <summary>The game's one random generator: the same seed and the same input give the same game.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    /// <inheritdoc cref="Value"/>
    public static double DoubleValue => source.NextDouble();

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new(Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(1 - z * z), z);
    }

    public static Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);
}
