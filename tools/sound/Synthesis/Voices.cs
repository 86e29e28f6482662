using static Hollowcrest.Sound.Curves;

namespace Hollowcrest.Sound;

/// <summary>The pitched instruments, all sums of a few sines.</summary>
internal static class Voices
{
    private const double HighestPartial = 11_000;

    public static Voice MusicBox(double hertz, double decay) =>
        Struck(hertz, 0.003, decay, [(1, 1), (2, 0.22), (3, 0.06), (6.27, 0.07)]);

    public static Voice Glass(double hertz, double decay) =>
        Struck(hertz, 0.002, decay, [(1, 1), (2.76, 0.25), (5.4, 0.08)]);

    public static Voice Wood(double hertz, double decay) =>
        Struck(hertz, 0.002, decay, [(1, 1), (2.3, 0.45), (3.9, 0.3)]);

    public static Voice Iron(double hertz, double decay) =>
        Struck(hertz, 0.002, decay, [(1, 1), (1.51, 0.7), (2.42, 0.6), (3.17, 0.4), (4.63, 0.3)]);

    public static Voice Pluck(double hertz, double decay) =>
        Struck(hertz, 0.007, decay, [(1, 1), (2, 0.5), (3, 0.25), (4, 0.1), (5, 0.05)]);

    /// <summary>A held tone; its quieter, detuned twin makes it drift like breath.</summary>
    public static Voice Pad(double hertz, double seconds) => new(seconds, time =>
    {
        var phase = Math.Tau * hertz * time;
        var tone = Math.Sin(phase) + 0.4 * Math.Sin(phase * 1.004) + 0.18 * Math.Sin(phase * 1.997);
        return tone * Swell(time, seconds * 0.3, seconds * 0.4, seconds);
    });

    /// <summary>A round tone that bends: rising it is a bubble, falling a thud or a gulp.</summary>
    public static Voice Bloop(Signal hertz, double decay, double attack = 0.004)
    {
        double phase = 0, previous = 0;
        return new(decay * DecaysToSilence, time =>
        {
            phase += Math.Tau * hertz(time) * (time - previous);
            previous = time;
            return (Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * Strike(time, attack, decay);
        });
    }

    private static Voice Struck(double hertz, double attack, double decay, (double Ratio, double Gain)[] partials)
    {
        var audible = partials.Where(partial => partial.Ratio * hertz < HighestPartial).ToArray();

        // Higher partials die sooner, as on anything that is really struck.
        return new(decay * DecaysToSilence, time => audible.Sum(partial =>
            partial.Gain
            * Math.Sin(Math.Tau * hertz * partial.Ratio * time)
            * Strike(time, attack, decay / Math.Pow(partial.Ratio, 0.7))));
    }
}
