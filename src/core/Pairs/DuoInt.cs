/*
 * Holds two whole numbers as an inclusive range, and borrows DuoFloat for scaling and blending.
 * Those results come back as integers in two ways: scaling by a float cuts the fraction off, Lerp
 * rounds it.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>A range of whole numbers with both its ends. Data files write it as [a, b].</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct DuoInt(int firstValue, int secondValue)
{
    public static readonly DuoInt One = new(1, 1);
    public static readonly DuoInt Zero = new(0, 0);

    public static implicit operator (int X, int Y)(DuoInt pair) => (pair.firstValue, pair.secondValue);

    public static implicit operator DuoInt((int X, int Y) vector) => new(vector.X, vector.Y);

    public static DuoInt operator *(DuoInt a, DuoInt b) =>
        new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    /// <summary>
    /// Whole division drops the remainder, and a zero in either part of the divisor throws.
    /// </summary>
    public static DuoInt operator /(DuoInt a, DuoInt b) =>
        new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);

    /// <summary>
    /// Cuts towards zero: (3, -3) times 0.5 is (1, -1).
    /// </summary>
    public static DuoInt operator *(DuoInt pair, float factor) => Truncate(pair.ToDuoFloat() * factor);

    public static DuoInt operator /(DuoInt pair, float divisor) => Truncate(pair.ToDuoFloat() / divisor);

    /// <summary>
    /// Raised by 1 so that the second value can be drawn too.
    /// </summary>
    public int Random() => Rng.Range(firstValue, secondValue + 1);

    public int Clamp(int value) =>
        Math.Clamp(value, Math.Min(firstValue, secondValue), Math.Max(firstValue, secondValue));

    /// <summary>
    /// Halves round to the even number: (0, 5) at 0.5 gives 2. The clamp holds large ends that a
    /// float can't carry exactly.
    /// </summary>
    public int Lerp(float t) => Clamp((int)MathF.Round(ToDuoFloat().Lerp(t)));

    public DuoFloat ToDuoFloat() => new(firstValue, secondValue);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({firstValue}, {secondValue})");

    private static DuoInt Truncate(DuoFloat pair) => new((int)pair.x, (int)pair.y);

    private sealed class Reader() : PairReader<DuoInt, int>((first, second) => new(first, second));
}
