/*
 * Reads a note by position, letter first and one-digit octave last, and counts equal-tempered
 * semitones from A4 at 440 Hz.
 */
namespace Hollowcrest.Sound;

/// <summary>Turns note names such as "A4", "Bb3" and "C#5" into frequencies.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    public static double Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        // For "Bb3" this is 11 - 1 - 9 - 12 = -11, about 233 Hz.
        var aboveA4 = Semitones.IndexOf(note[0]) + accidental - Semitones.IndexOf('A') + 12 * (octave - 4);
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    public static double[] Sequence(string notes) => [.. notes.Split(' ').Select(Hertz)];
}
