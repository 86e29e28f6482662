/*
 * Holds two floats and offers them as a range, as vectors and as operands. The ends may stand in
 * either order: Min, Max and Clamp sort them, while Lerp and Remap keep the direction from first
 * to second. Most arithmetic goes through Vector2 and comes back by the implicit conversions, so
 * it works on each part by itself.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>Two numbers, mostly the lower and the upper end of a range. Data files write it as [a, b].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct DuoFloat(float firstValue, float secondValue)
{
    public static readonly DuoFloat One = new(1, 1);
    public static readonly DuoFloat Zero = new(0, 0);
    public static readonly DuoFloat ZeroOne = new(0, 1);
    public static readonly DuoFloat OneZero = new(1, 0);
    public static readonly DuoFloat MinusOneOne = new(-1, 1);

    public DuoFloat(float value) : this(value, value)
    {
    }

    public float Max => Math.Max(x, y);
    public float Min => Math.Min(x, y);

    public float x => firstValue;
    public float y => secondValue;
    public Vector2 xy => new(x, y);
    public Vector2 yx => new(y, x);
    public Vector3 x0y => new(x, 0, y);
    public Vector3 y0x => new(y, 0, x);
    public float r => firstValue;
    public Vector2 rr => new(r);
    public Vector3 rrr => new(r);
    public Vector3 r0r => new(r, 0, r);

    /// <summary>
    /// Index 0 gives x and 1 gives y; others are out of the vector's range and throw.
    /// </summary>
    public float this[int index] => xy[index];

    public static implicit operator Vector2(DuoFloat pair) => pair.xy;

    public static implicit operator DuoFloat(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// A lone number becomes a pair with two equal ends, so 3 turns into (3, 3).
    /// </summary>
    public static implicit operator DuoFloat(float value) => new(value);

    public static DuoFloat operator -(DuoFloat pair) => -pair.xy;

    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => a.xy * b.xy;

    public static DuoFloat operator /(DuoFloat a, DuoFloat b) => a.xy / b.xy;

    public static DuoFloat operator *(DuoFloat pair, float factor) => pair.xy * factor;

    public static DuoFloat operator /(DuoFloat pair, float divisor) => pair.xy / divisor;

    public static DuoFloat XZ(Vector3 vector) => vector.xz();

    /// <summary>Carries a value from one range over to another, beyond its ends too.</summary>
    public static float Remap(float value, DuoFloat from, DuoFloat to) =>
        to.x + (value - from.x) * (to.y - to.x) / (from.y - from.x);

    /// <summary>
    /// Maps each end by itself: (2, 5) from (0, 10) to (0, 100) gives (20, 50). The two ends of the
    /// source range must differ, as their distance is the divisor.
    /// </summary>
    public static DuoFloat Remap(DuoFloat value, DuoFloat from, DuoFloat to) =>
        new(Remap(value.x, from, to), Remap(value.y, from, to));

    public float Random() => Rng.Range(x, y);

    /// <summary>
    /// The clamp on t keeps the result between the ends: (1, 0) gives 0.75 at 0.25, and 0 at 1.5.
    /// </summary>
    public float Lerp(float t) => Maths.Lerp(x, y, Maths.Clamp01(t));

    /// <summary>
    /// Math.Clamp throws when its lower bound is above the upper one, so a pair such as (1, 0)
    /// needs sorting first.
    /// </summary>
    public float Clamp(float value) => Math.Clamp(value, Min, Max);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x:0.0}, {y:0.0})");

    private sealed class Reader() : AssetJson.Reader<DuoFloat>(json => new Vector2(AssetJson.Numbers(json, 2)));
}
