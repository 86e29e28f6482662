namespace Hollowcrest.Engine;

/// <summary>The scalar and vector arithmetic that System.Numerics leaves out.</summary>
public static class Maths
{
    /// <summary>Offsets this short have no direction.</summary>
    public const float Tiny = 1e-5f;

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Not clamped, so that an overshooting easing overshoots.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two bounds, from 0 to 1; 0 when the bounds are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>The direction of an offset, or zero when it is too short to have one.</summary>
    public static Vector2 Unit(this Vector2 offset) =>
        offset.Length() is > Tiny and var length ? offset / length : Vector2.Zero;

    /// <inheritdoc cref="Unit(Vector2)"/>
    public static Vector3 Unit(this Vector3 offset) =>
        offset.Length() is > Tiny and var length ? offset / length : Vector3.Zero;

    /// <summary>The unit vector at an angle, counted anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
