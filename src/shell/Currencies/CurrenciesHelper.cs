/*
 * Divides a value by 1000 until it is below 1000, then adds the suffix for the number of
 * divisions.
 */
using System.Globalization;

namespace Orvane;

/// <summary>Writes large amounts in short form: 12345 as 12.3K.</summary>
public static class CurrenciesHelper
{
    private static readonly string[] DIGITS = ["", "K", "M", "B", "T", "Qa"];

    public static string Format(int value)
    {
        // Negative values leave here too, written out in full.
        if (value < 1000)
            return value.ToString(CultureInfo.InvariantCulture);

        var (shortened, steps) = ((float)value, 0);
        for (; shortened >= 1000; steps++)
            shortened /= 1000;

        // Fewer decimals as the number grows: 1234 gives 1.23K, 12345 gives 12.3K and 123456 gives
        // 123K.
        var number = shortened >= 100
            ? MathF.Floor(shortened).ToString(CultureInfo.InvariantCulture)
            : shortened.ToString(shortened >= 10 ? "0.#" : "0.##", CultureInfo.InvariantCulture);
        return number + GetDigits(steps);
    }

    public static string GetDigits(int index) => DIGITS.ElementAtOrDefault(index) ?? "";
}
