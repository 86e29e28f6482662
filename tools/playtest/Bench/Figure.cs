using System.Globalization;

namespace Hollowcrest.Playtest;

/// <summary>One measured figure beside its baseline from the same run, and whether it meets its target.</summary>
/// <param name="Limit">The most, or with <paramref name="IsFloor"/> the least, that the ratio may be.</param>
internal sealed record Figure(string Name, double Ours, double Baseline, string Unit, double Limit, bool IsFloor = false)
{
    public const string Heading =
        "Figure                                              Ours     Baseline   Ratio  Target  ";

    public double Ratio => Ours / Baseline;

    public bool IsMet => IsFloor ? Ratio >= Limit : Ratio <= Limit;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-44} {Ours,10:0.###} {Baseline,10:0.###} {Unit,-4} {Ratio,6:0.00}  {(IsFloor ? ">=" : "<=")}{Limit,-5:0.##} {(IsMet ? "met" : "MISSED")}");
}
