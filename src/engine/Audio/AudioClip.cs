/*
 * Turns a WAV file into raw 16-bit samples in one forward pass: the header is checked, then the
 * format chunk, then the data chunk. Load runs inside Assets.Read, so whatever it throws surfaces
 * as an AssetException that names the file.
 */
namespace Hollowcrest.Engine;

/// <summary>A sound, as 16-bit PCM from a WAV file.</summary>
public sealed class AudioClip : Asset
{
    private const int Pcm = 1;
    private const int BytesPerSample = 2;

    public required string Name { get; init; }
    public required int SampleRate { get; init; }
    public required int Channels { get; init; }
    public required byte[] Samples { get; init; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / (BytesPerSample * Channels * SampleRate);

    internal static AudioClip Load(string name) => Assets.Read($"audio/{name}.wav", stream =>
    {
        using var wave = new BinaryReader(stream);
        if (wave.ReadBytes(12) is not { Length: 12 } header || !header.AsSpan(8).SequenceEqual("WAVE"u8))
            throw new FormatException("It is not a WAV file.");

        using var format = new BinaryReader(new MemoryStream(ReadChunk(wave, "fmt "u8)));
        var (encoding, channels, sampleRate) = (format.ReadInt16(), format.ReadInt16(), format.ReadInt32());
        // Skips the byte rate (4 bytes) and block align (2), which leaves the reader at the bits
        // per sample.
        format.ReadBytes(6);
        if (encoding != Pcm || format.ReadInt16() != BytesPerSample * 8 || channels is not (1 or 2) || sampleRate <= 0)
            throw new FormatException("It is not 16-bit PCM in mono or stereo.");

        var samples = ReadChunk(wave, "data"u8);
        return new AudioClip { Name = name, SampleRate = sampleRate, Channels = channels, Samples = samples };
    });

    /// <summary>
    /// Chunks passed over are not revisited, so the format must be asked for before the data. If no
    /// chunk matches, ReadUInt32 throws at the end of the stream, which ends the loop.
    /// </summary>
    private static byte[] ReadChunk(BinaryReader wave, ReadOnlySpan<byte> wanted)
    {
        while (true)
        {
            var (id, length) = (wave.ReadBytes(4), wave.ReadUInt32());
            if (length > wave.BaseStream.Length - wave.BaseStream.Position)
                throw new FormatException("It is cut short.");
            if (wanted.SequenceEqual(id))
                return wave.ReadBytes((int)length);
            // Chunks are padded to an even size: one of 5 bytes is skipped as 6.
            wave.BaseStream.Position += length + length % 2;
        }
    }
}
