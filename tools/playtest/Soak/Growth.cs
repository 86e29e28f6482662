namespace Hollowcrest.Playtest;

/// <summary>
/// Watches censuses taken in like moments for a count that keeps rising. One high value is no leak, and neither is a
/// pool that fills up and stays full: only a rise that goes on to the end is.
/// </summary>
public sealed class Growth
{
    /// <summary>The pools and caches fill while the first levels are played.</summary>
    private const float WarmUp = 0.2f;

    private const int FewestSamples = 6;

    // Below these a rise is noise: an icon more in flight, a page's leftover tween, the collector's moods.
    private static readonly long[] slack = [20, 10, 10, 2 << 20];
    private const float RelativeSlack = 0.1f;

    private readonly List<Census> samples = [];

    public IReadOnlyList<Census> Samples => samples;

    public void Add(Census census) => samples.Add(census);

    /// <summary>What keeps growing, in words: none when nothing does.</summary>
    /// <remarks>
    /// Each new level brings board pieces that their pools keep, so a count may well step up for a while. A leak is a
    /// rise that goes on: the median of each third of the run above the one before.
    /// </remarks>
    public IEnumerable<string> Leaks()
    {
        var kept = samples.Skip((int)(samples.Count * WarmUp)).ToList();
        if (kept.Count < FewestSamples)
            yield break;

        var third = kept.Count / 3;
        for (var measure = 0; measure < Census.Names.Count; measure++)
        {
            long[] values = [.. kept.Select(census => census[measure])];
            var (early, middle, late) = (Median(values[..third]), Median(values[third..^third]), Median(values[^third..]));
            if (IsAbove(middle, early) && IsAbove(late, middle))
                yield return $"The {Census.Names[measure]} keep growing: {early}, then {middle}, then {late}.";

            bool IsAbove(long later, long earlier) =>
                later > earlier + Math.Max(slack[measure], (long)(earlier * RelativeSlack / 2));
        }
    }

    private static long Median(long[] values) => values.Order().ElementAt(values.Length / 2);
}
