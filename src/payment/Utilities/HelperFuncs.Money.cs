using static System.FormattableString;

public static partial class HelperFuncs
{
    /// <summary>An amount raised to the whole cent, without trailing zeros: "4.99", "1.5", "2".</summary>
    public static string AutoDoubleCash(double cash) => CashText(DoubleCashUp(cash));

    /// <summary>Raised to the whole cent unless it is less than <paramref name="minerror"/> above one.</summary>
    public static string AutoDoubleCash(double cash, double minerror) =>
        CashText(Math.Ceiling((cash - minerror) * 100) / 100 + 0.0);

    /// <summary>Rounded to the nearest cent.</summary>
    public static string AutoDoubleCash45(double cash) => CashText(cash);

    /// <summary>Cut to the whole cent.</summary>
    public static string AutoDoubleCashOld(double cash) => CashText((double)(decimal.Floor((decimal)cash * 100) / 100));

    /// <summary>For an amount that arrives as text.</summary>
    public static string AutoDoubleCashEx(string? cash) => AutoDoubleCash(CultureConverter.ToDouble(cash));

    // Cutting to four decimals first keeps a rounding error from costing a cent.
    public static double DoubleCashUp(double cash) => Math.Ceiling(Math.Floor(cash * 10000) / 100) / 100;

    /// <param name="type">0 for dollars; anything else is a percentage.</param>
    public static string CurrencyToStringStart0(int type, double value) =>
        type == 0 ? $"${AutoDoubleCash(value)}" : Invariant($"{value}%");

    /// <param name="type">1 for dollars; anything else is a percentage.</param>
    public static string CurrencyToStringStart1(int type, double value) => CurrencyToStringStart0(type - 1, value);

    /// <summary>Sets off the last three digits only: "1234,567".</summary>
    public static string NumberToDotNumber(int number)
    {
        var text = Invariant($"{number}");
        return number is > -1000 and < 1000 ? text : text.Insert(text.Length - 3, ",");
    }

    private static string CashText(double cash) => Invariant($"{cash:0.##}");
}
