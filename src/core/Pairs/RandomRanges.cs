/*
 * Pairs of doubles, vectors and colours that draw a random value between their two ends by
 * blending from the first to the second. The ends need no order, and each type is read from a data
 * file through PairReader.
 */
using System.Text.Json.Serialization;

namespace Orvane;

[JsonConverter(typeof(Reader))]
public readonly record struct DuoDouble(double firstValue, double secondValue)
{
    public double Random() => double.Lerp(firstValue, secondValue, Rng.DoubleValue);

    private sealed class Reader() : PairReader<DuoDouble, double>((first, second) => new(first, second));
}

/// <summary>
/// The draw falls in the box between two corners: from (0, 0, 0) to (10, 10, 10), weights 0.1, 0.5
/// and 0.9 give (1, 5, 9).
/// </summary>
[JsonConverter(typeof(Reader))]
public readonly record struct DuoVector3(Vector3 firstValue, Vector3 secondValue)
{
    /// <summary>Draws each axis by itself.</summary>
    public Vector3 Random() => Vector3.Lerp(firstValue, secondValue, new Vector3(Rng.Value, Rng.Value, Rng.Value));

    private sealed class Reader() : PairReader<DuoVector3, Vector3>((first, second) => new(first, second));
}

[JsonConverter(typeof(Reader))]
public readonly record struct DuoColor(ByteColor firstValue, ByteColor secondValue)
{
    /// <summary>Draws once for all channels, so that the colour lies on the blend between the two.</summary>
    public ByteColor RandomBetween()
    {
        var (a, b, t) = (firstValue, secondValue, Rng.Value);
        return new(Blend(a.R, b.R), Blend(a.G, b.G), Blend(a.B, b.B), Blend(a.A, b.A));

        // The cast drops the fraction: 0 to 255 at 0.5 gives 127.
        byte Blend(byte from, byte to) => (byte)Maths.Lerp(from, to, t);
    }

    private sealed class Reader() : PairReader<DuoColor, ByteColor>((first, second) => new(first, second));
}
