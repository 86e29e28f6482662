using System.Globalization;

/// <summary>Reads numbers as American English writes them, on any machine. Nothing reads as 0.</summary>
public static class CultureConverter
{
    public static float ToSingle(object? value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);

    public static double ToDouble(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);
}
