using static Hollowcrest.Sound.Curves;

namespace Hollowcrest.Sound;

/// <summary>Filtered noise: air, crunch and rumble. Seeded, so that every run writes the same files.</summary>
internal static class Noise
{
    private const int Seed = 13;
    private const double Damping = 0.9;

    public static Voice Burst(Signal hertz, double decay) =>
        Band(hertz, decay * DecaysToSilence, time => Strike(time, 0.002, decay));

    public static Voice Breath(Signal hertz, double attack, double release, double seconds) =>
        Band(hertz, seconds, time => Swell(time, attack, release, seconds));

    /// <summary>Noise around a moving centre frequency, about as loud wherever that centre lies.</summary>
    private static Voice Band(Signal hertz, double seconds, Signal envelope)
    {
        var random = new Random(Seed);
        double low = 0, band = 0, smooth = 0, previous = 0;
        return new(seconds, time =>
        {
            var step = 2 * Math.Sin(Math.PI * hertz(time) * (time - previous));
            previous = time;
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - Damping * band);

            // The band's upper skirt would hiss without this second, low-pass stage.
            smooth += (1 - Math.Exp(-step)) * (band - smooth);
            return smooth * envelope(time) * Math.Sqrt(10_000 / hertz(time));
        });
    }
}
