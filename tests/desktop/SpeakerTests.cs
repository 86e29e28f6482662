/*
 * Lets OpenAL Soft write the game's mixed sound into a wave file and measures the strength of
 * single tones in it. Listen cuts the next half second out of the growing file, Beep makes the
 * test tone, and Strength measures one frequency. Three beeps at different volumes and pitches
 * then show up as separate frequencies, which can be compared.
 */
using System.Runtime.InteropServices;
using Hollowcrest.Window;
using Orvane;

namespace Hollowcrest.Tests;

/// <summary>Listens to the real program through a sound driver that writes to a file.</summary>
public sealed class SpeakerTests : WindowTest
{
    private const int Rate = 48000;
    private const int Note = 440;

    [Fact]
    public void The_music_plays_and_sounds_overlap_and_loop_at_their_own_volume_and_pitch()
    {
        var (settings, recording) = (InScratch("sound.conf"), InScratch("heard.wav"));
        File.WriteAllText(settings, $"""
            [general]
            drivers=wave
            channels=mono
            sample-type=float32
            frequency={Rate}
            [wave]
            file={recording}
            """);
        var command = Launch();
        command.Environment["ALSOFT_CONF"] = settings;
        using var game = RealGame.Boot(Display, command);
        game.UntilOutside(() => Listen().Max() > 0.01f, "the music");

        game.Do(static () =>
        {
            AudioController.ReleaseMusic();
            Host.Current.Audio.Play(Beep(), volume: 0.4f, pitch: 1, loop: true);
            Host.Current.Audio.Play(Beep(), volume: 0.2f, pitch: 2, loop: true);
            Host.Current.Audio.Play(Beep(), volume: 0.3f, pitch: 3, loop: false);
        });
        // The first half second is thrown away. It may still hold music, and it gives the beep
        // that does not loop time to end: a tenth of a second at triple pitch lasts 0.03 seconds.
        Listen();
        var heard = Listen();

        var loudest = Strength(heard, Note);
        Assert.InRange(loudest, 0.1, 0.45);
        // Volumes of 0.2 and 0.4 must give a ratio of 0.5. Comparing the tones with each other
        // leaves out whatever gain the mixer applies to all. The tone at triple pitch must be
        // gone.
        Assert.InRange(Strength(heard, Note * 2) / loudest, 0.45, 0.55);
        Assert.InRange(Strength(heard, Note * 3) / loudest, 0, 0.02);

        // The next half second.
        float[] Listen()
        {
            const int Bytes = Rate / 2 * sizeof(float);
            // Rounds down to a multiple of four, the size of a float: 1002 becomes 1000.
            var start = (int)new FileInfo(recording).Length & ~3;
            game.UntilOutside(() => new FileInfo(recording).Length >= start + Bytes);
            return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording).AsSpan(start, Bytes)).ToArray();
        }
    }

    private static AudioClip Beep()
    {
        // A tenth of a second holds 44 whole waves of 440 Hz, so the loop closes without a click
        // that would add other frequencies.
        var samples = Enumerable.Range(0, Rate / 10).Select(i => (short)(short.MaxValue * Math.Sin(Phase(i, Note))));
        return new() { Name = "Beep", SampleRate = Rate, Channels = 1, Samples = [.. samples.SelectMany(BitConverter.GetBytes)] };
    }

    /// <summary>
    /// Turns each sample by the phase of the wanted frequency and adds them up, as one term of a
    /// Fourier transform. A matching tone adds up while others cancel out. Twice the sum over the
    /// count is the tone's amplitude, so a sine of 0.4 gives 0.4. Half a second holds whole waves
    /// of all three tones, which keeps them apart.
    /// </summary>
    private static double Strength(float[] samples, int frequency) => 2 * samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Phase(i, frequency)))
        .Aggregate(Complex.Add).Magnitude / samples.Length;

    private static double Phase(int sample, int frequency) => Math.Tau * frequency * sample / Rate;
}
