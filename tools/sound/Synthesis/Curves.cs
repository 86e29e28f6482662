namespace Hollowcrest.Sound;

/// <summary>Envelopes and pitch glides.</summary>
internal static class Curves
{
    /// <summary>After this many decay times a struck note is 70 dB down and can be cut.</summary>
    public const double DecaysToSilence = 8;

    /// <summary>Eases from 0 to 1 without a corner, which would be heard as a click.</summary>
    public static double Rise(double time, double seconds) =>
        time >= seconds ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * Math.Max(time, 0) / seconds);

    public static double Strike(double time, double attack, double decay) =>
        Rise(time, attack) * Math.Exp(-time / decay);

    public static double Swell(double time, double attack, double release, double seconds) =>
        Rise(time, attack) * Rise(seconds - time, release);

    /// <summary>Moves evenly in pitch between two frequencies, then holds.</summary>
    public static Signal Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    public static Signal Wobble(this Signal hertz, double depth, double perSecond) =>
        time => hertz(time) * (1 + depth * Math.Sin(Math.Tau * perSecond * time));
}
