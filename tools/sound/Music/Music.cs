/*
 * Renders the score into one looping clip, bar by bar. Render works out when a bar starts and
 * which verse it is in, and the helpers add their voices to the shared clip from that time on.
 * Melody and ground sound in each bar, with a ripple in the bridge and waltz chords elsewhere.
 * Reverb comes last, over the finished mix.
 */
using static Hollowcrest.Sound.Voices;

namespace Hollowcrest.Sound;

/// <summary>Arranges the score for a music box over plucked strings, a bass and a soft pad.</summary>
internal static class Music
{
    private const int Rate = 32_000;
    /// <summary>
    /// Seconds per beat: 60 / 125 = 0.48.
    /// </summary>
    private const double Beat = 60.0 / 125;
    private const double BarLength = Score.BeatsPerBar * Beat;
    private const int BarsPerVerse = 8;
    /// <summary>
    /// Verses count from zero, so the bridge is bars 16 to 23 and the last verse starts at bar 24.
    /// </summary>
    private const int Bridge = 2;
    private const int LastVerse = 3;

    public static Clip Render()
    {
        var clip = new Clip(Score.Bars.Count * BarLength, Rate, loops: true);
        foreach (var (index, bar) in Score.Bars.Index())
        {
            var at = index * BarLength;
            var verse = index / BarsPerVerse;

            AddMelody(clip, bar, at, doubled: verse == LastVerse);
            AddGround(clip, bar, at);
            if (verse == Bridge)
                AddRipple(clip, bar, at);
            else
                AddWaltzChords(clip, bar, at);
        }

        return clip.AddReverb(tail: 2.2, gain: 0.55);
    }

    private static void AddMelody(Clip clip, Score.Bar bar, double at, bool doubled)
    {
        foreach (var note in bar.Melody)
        {
            var start = at + note.Beat * Beat;
            // Longer notes ring longer: one beat gives 0.36, three give 0.68. A note on the bar's
            // first beat is also louder.
            var decay = 0.2 + 0.16 * note.Beats;
            clip.Add(MusicBox(note.Hertz, decay), start, gain: note.Beat == 0 ? 0.8 : 0.65);
            // Half the frequency is an octave lower; the slight delay keeps the two attacks apart.
            if (doubled)
                clip.Add(Pluck(note.Hertz / 2, decay), start + 0.012, gain: 0.2);
        }

        // A far-off bell answers wherever the melody rests for a whole bar.
        if (bar.Melody.Count == 1)
        {
            clip.Add(Glass(bar.Chord[2] * 4, 0.3), at + 1.5 * Beat, gain: 0.15);
            clip.Add(Glass(bar.Chord[1] * 4, 0.3), at + 2 * Beat, gain: 0.12);
        }
    }

    private static void AddGround(Clip clip, Score.Bar bar, double at)
    {
        clip.Add(Pluck(bar.Bass, 0.55), at, gain: 0.5);
        // The pads outlast the bar by a quarter, so that one chord overlaps the next.
        foreach (var hertz in bar.Chord)
            clip.Add(Pad(hertz, BarLength * 1.25), at, gain: 0.06);
    }

    private static void AddWaltzChords(Clip clip, Score.Bar bar, double at)
    {
        // Seconds between the notes of a chord, which falls on the second and third beats; the
        // bass has the first.
        const double strum = 0.014;
        foreach (var (index, hertz) in bar.Chord.Index())
        {
            clip.Add(Pluck(hertz, 0.17), at + Beat + index * strum, gain: 0.16);
            clip.Add(Pluck(hertz, 0.15), at + 2 * Beat + index * strum, gain: 0.12);
        }
    }

    private static void AddRipple(Clip clip, Score.Bar bar, double at)
    {
        // A chord of three gives five notes, on the half beats after the bass: 0.24 to 1.2 seconds
        // into the bar.
        double[] notes = [.. bar.Chord, bar.Chord[0] * 2, bar.Chord[2]];
        foreach (var (index, hertz) in notes.Index())
            clip.Add(Pluck(hertz, 0.28), at + (index + 1) * Beat / 2, gain: 0.22);
    }
}
