using System.Globalization;

namespace Hollowcrest.Playtest;

/// <summary>One measured figure beside its baseline from the same run, and whether it meets its target.</summary>
internal sealed record Figure(string Name, double Ours, double Baseline, string Unit, string Target, bool IsMet)
{
    public const string Heading =
        "Figure                                                Ours   Baseline       Ratio  Target";

    /// <summary>The ratio of the two must stay at or below a limit.</summary>
    public static Figure AtMost(string name, double ours, double baseline, string unit, double ratio) =>
        new(name, ours, baseline, unit, FormattableString.Invariant($"ratio <= {ratio}"), ours / baseline <= ratio);

    /// <summary>The ratio of the two must reach a limit.</summary>
    public static Figure AtLeast(string name, double ours, double baseline, string unit, double ratio) =>
        new(name, ours, baseline, unit, FormattableString.Invariant($"ratio >= {ratio}"), ours / baseline >= ratio);

    /// <summary>Our own figure must stay at or below a limit, whatever the baseline.</summary>
    public static Figure Within(string name, double ours, double baseline, string unit, double most) =>
        new(name, ours, baseline, unit, FormattableString.Invariant($"<= {most:0.###} {unit}"), ours <= most);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-46} {Ours,10:0.###} {Baseline,10:0.###} {Unit,-3} {(Baseline == 0 ? "-" : $"{Ours / Baseline:0.00}"),6}  {Target,-14} {(IsMet ? "met" : "MISSED")}");
}
