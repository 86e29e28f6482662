namespace Orvane;

/// <summary>Coin tosses, and draws from pairs.</summary>
public static class ExtendedRandom
{
    public static bool TrueFalse() => Rng.Value < 0.5f;

    /// <summary>Leaves the second value out, unlike <see cref="DuoInt.Random"/>.</summary>
    public static int Range(DuoInt range) => Rng.Range(range.firstValue, range.secondValue);

    public static float Range(DuoFloat range) => range.Random();
}
