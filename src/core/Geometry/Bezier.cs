namespace Orvane;

/// <summary>Points on Bezier curves. Positions along a curve are clamped to 0..1.</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Between(Between(a, b, t), Between(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Between(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>The mean of the chord and the control polygon, between which the true length lies.</summary>
    public static float AproximateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        ((p3 - p0).Length() + (p1 - p0).Length() + (p2 - p1).Length() + (p3 - p2).Length()) / 2;

    public static float AproximateLength(Vector3[] points) =>
        AproximateLength(points[0], points[1], points[2], points[3]);

    private static Vector3 Between(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));
}
