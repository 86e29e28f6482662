namespace Hollowcrest.Sound;

/// <summary>A mono buffer that voices are mixed into. In a loop, what rings past the end sounds at the start.</summary>
internal sealed class Clip(double seconds, int rate = 44_100, bool loops = false)
{
    private const double LowestHertz = 25;

    public int Rate => rate;

    public double[] Samples { get; } = new double[(int)Math.Round(seconds * rate)];

    public Clip Add(Voice voice, double at = 0, double gain = 1)
    {
        var start = (int)Math.Round(at * rate);
        var count = (int)(voice.Seconds * rate);
        for (var i = 0; i < count && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += gain * voice.Wave((double)i / rate);
        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Clip AddNotes(string notes, Func<double, Voice> instrument, double step, double at = 0, double gain = 1)
    {
        foreach (var (index, hertz) in Pitch.Sequence(notes).Index())
            Add(instrument(hertz), at + index * step, gain);
        return this;
    }

    public Clip AddReverb(double tail, double gain)
    {
        // A loop goes through the room twice; the second pass starts with the tail of the first.
        var wet = Reverb.Of(loops ? [.. Samples, .. Samples] : Samples, rate, tail).AsSpan(^Samples.Length);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += gain * wet[i];
        return this;
    }

    /// <summary>Readies the clip for playing: it starts and ends without a click and has the given peak.</summary>
    public Clip Finish(double peak)
    {
        if (loops)
        {
            StartAtZeroCrossing();
        }
        else
        {
            RemoveOffset();
            FadeOut();
        }

        var gain = peak / Samples.Max(Math.Abs);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    private void StartAtZeroCrossing()
    {
        var start = Samples.Length - 1;
        while (Samples[start - 1] * Samples[start] > 0)
            start--;
        double[] turned = [.. Samples[start..], .. Samples[..start]];
        turned.CopyTo(Samples, 0);
    }

    private void RemoveOffset()
    {
        var offset = 0.0;
        for (var i = 0; i < Samples.Length; i++)
        {
            offset += (Samples[i] - offset) * Math.Tau * LowestHertz / rate;
            Samples[i] -= offset;
        }
    }

    private void FadeOut()
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= Curves.Rise(Samples.Length - 1 - i, Samples.Length * 0.2);
    }
}
