public static partial class HelperFuncs
{
    public const float IsFloatEqualsDifference = 0.01f;
    public const float PI2 = 6.2831855f;

    public static bool IsFloatEquals(float a, float b) => Math.Abs(a - b) < IsFloatEqualsDifference;

    public static bool IsFloatEquals_xx(float a, float b) => IsFloatEquals(a, b);

    public static bool IsFloatEquals_xxx(float a, float b) => Math.Abs(a - b) < 0.001f;

    public static bool IsFloatZero(float value) => IsFloatEquals(value, 0);

    public static bool IsVector3Equals(Vector3 a, Vector3 b) => IsVector3Zero(a - b);

    public static bool IsVector3Zero(Vector3 v) => IsFloatZero(v.X) && IsFloatZero(v.Y) && IsFloatZero(v.Z);

    public static Vector2 GetCirclePoint2(float radius, float radians) =>
        new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;

    public static Vector3 GetCirclePoint3(float radius, float radians) => new(GetCirclePoint2(radius, radians), 0);

    public static Vector3 GetCirclePoint3Random(float radius) => GetCirclePoint3(radius, Rng.Range(0f, PI2));
}
