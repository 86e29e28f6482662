/*
 * Parses a waltz kept as text into bars of frequencies and beat positions, once, when the class is
 * initialised. The lines are split at each '|', and ReadBar builds a Bar from every piece, with
 * bass and chord looked up in Chords and pitches from Pitch. Chords and Lines must stay above
 * Bars, because static initialisers run in textual order and Bars reads both.
 */
using System.Globalization;

namespace Hollowcrest.Sound;

/// <summary>The hollow's waltz in D minor: 32 bars that lead back to their own beginning.</summary>
internal static class Score
{
    public const int BeatsPerBar = 3;

    private static readonly Dictionary<string, (string Bass, string Notes)> Chords = new()
    {
        ["Dm"] = ("D3", "A3 D4 F4"),
        ["Dm/A"] = ("A2", "A3 D4 F4"),
        ["Eb"] = ("G2", "Bb3 Eb4 G4"),
        ["E7"] = ("E2", "G#3 D4 E4"),
        ["F"] = ("F2", "A3 C4 F4"),
        ["Gm"] = ("G2", "Bb3 D4 G4"),
        ["A7"] = ("A2", "G3 C#4 E4"),
        ["Bb"] = ("Bb2", "Bb3 D4 F4"),
        ["C"] = ("C3", "G3 C4 E4"),
    };

    // A bar is its chord, then its melody. A note lasts one beat unless it says otherwise.
    private static readonly string[] Lines =
    [
        "Dm A5:1.5 F5:.5 D5 | Dm/A A5 G#5 A5 | Gm Bb5:1.5 G5:.5 D5 | Dm A5:3",
        "Bb F5:1.5 G5:.5 F5 | Gm D5 G5 Bb5 | Dm/A A5:1.5 G5:.5 F5 | A7 E5:3",

        "Dm A5:1.5 F5:.5 D5 | Dm/A A5 G#5 A5 | Gm Bb5:1.5 G5:.5 Bb5 | F C6:2 A5",
        "Bb D6:1.5 C6:.5 Bb5 | Dm/A A5 F5 D5 | A7 E5:1.5 D5:.5 C#5 | Dm D5:3",

        "Bb D5 F5 Bb5 | C C6:2 G5 | F A5:1.5 Bb5:.5 C6 | Dm F5:3",
        "Gm G5 Bb5 D6 | Dm F6:1.5 E6:.5 D6 | E7 B5 G#5 E5 | A7 A5:3",

        "Dm A5:1.5 F5:.5 D5 | Dm/A A5 G#5 A5 | Gm Bb5:1.5 G5:.5 Bb5 | F C6:2 A5",
        "Bb D6:1.5 C6:.5 Bb5 | Eb G5 Bb5 Eb5 | A7 E5:1.5 A4:.5 C#5 | Dm D5:3",
    ];

    public static IReadOnlyList<Bar> Bars { get; } = [.. Lines.SelectMany(line => line.Split('|')).Select(ReadBar)];

    private static Bar ReadBar(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var melody = new List<Note>();
        var beat = 0.0;
        foreach (var parts in words.Skip(1).Select(word => word.Split(':')))
        {
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            melody.Add(new(Pitch.Hertz(parts[0]), beat, beats));
            beat += beats;
        }

        // The exact comparison works because whole and half beats add up without rounding: 1.5 +
        // .5 + 1 is 3. A length such as .1 could miss.
        if (beat != BeatsPerBar)
            throw new FormatException($"The bar \"{text.Trim()}\" has {beat} beats.");

        // A chord name that is not in the table throws here.
        var (bass, notes) = Chords[words[0]];
        return new(Pitch.Hertz(bass), Pitch.Sequence(notes), melody);
    }

    public sealed record Bar(double Bass, double[] Chord, IReadOnlyList<Note> Melody);

    /// <summary>
    /// Beat counts from the start of the bar: "A5:1.5 F5:.5 D5" gives 0, 1.5 and 2.
    /// </summary>
    public sealed record Note(double Hertz, double Beat, double Beats);
}
