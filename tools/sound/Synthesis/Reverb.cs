namespace Hollowcrest.Sound;

/// <summary>A small, dark room: damped echoes side by side, then smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double Brightness = 0.45;
    private const double Diffusion = 0.6;

    // No delay is a multiple of another, so the room rings at no one note.
    private static readonly double[] Echoes = [0.0297, 0.0331, 0.0371, 0.0411, 0.0437, 0.0479, 0.0533, 0.0593];
    private static readonly double[] Smears = [0.0126, 0.0077, 0.0051, 0.0017];

    /// <summary>The room's answer alone, which falls by 60 dB in <paramref name="seconds"/>.</summary>
    public static double[] Of(double[] dry, int rate, double seconds)
    {
        var wet = new double[dry.Length];
        foreach (var delay in Echoes)
            AddEcho(dry, wet, (int)(delay * rate), feedback: Math.Pow(0.001, delay / seconds));
        foreach (var delay in Smears)
            Smear(wet, (int)(delay * rate));
        return wet;
    }

    private static void AddEcho(double[] dry, double[] wet, int delay, double feedback)
    {
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < dry.Length; i++)
        {
            damped += Brightness * (line[i % delay] - damped);
            line[i % delay] = dry[i] + damped * feedback;
            wet[i] += damped / Echoes.Length;
        }
    }

    private static void Smear(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % delay];
        }
    }
}
