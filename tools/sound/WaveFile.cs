/*
 * Writes headers and samples in one pass, so the sizes come from the sample count up front;
 * BinaryWriter's little-endian order is what WAV needs.
 */
namespace Hollowcrest.Sound;

/// <summary>Writes a clip as a 16-bit mono PCM WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);
    private const int FormatSize = 16;
    /// <summary>
    /// After the RIFF size field come 4 bytes of WAVE, 24 of format chunk and 8 of data header.
    /// </summary>
    private const int HeadersSize = 36;

    public static void Write(string path, Clip clip)
    {
        var dataSize = clip.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));

        writer.Write("RIFF"u8);
        writer.Write(HeadersSize + dataSize);
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(clip.Rate);
        writer.Write(clip.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));

        writer.Write("data"u8);
        writer.Write(dataSize);
        // A sample of 1.1 would become 36044, past the 16-bit range, so checked throws instead of
        // letting it wrap round.
        foreach (var sample in clip.Samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
