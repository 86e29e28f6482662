using System.Globalization;

namespace Orvane;

/// <summary>How many lives there are, how fast they come back, and how their countdown reads.</summary>
public sealed class LivesData : Asset
{
    public required int maxLivesCount;

    /// <summary>In seconds.</summary>
    public required int oneLifeRestorationDuration;

    public string fullText = "FULL!";
    public string timespanFormat = @"{0:mm\:ss}";
    public string longTimespanFormat = @"{0:hh\:mm\:ss}";

    public TimeSpan OneLife => TimeSpan.FromSeconds(oneLifeRestorationDuration);

    public string Format(TimeSpan remaining) => string.Format(
        CultureInfo.InvariantCulture, remaining.TotalHours >= 1 ? longTimespanFormat : timespanFormat, remaining);
}
