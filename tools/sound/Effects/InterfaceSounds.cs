/*
 * Builds the clips for buttons, rewards and the end of a level. Each method starts a Clip of a
 * given length in seconds, layers voices on it at offsets from its start and, for the longer
 * sounds, adds reverb last. Mix lists the methods with their peak levels, so the gains here set
 * the balance within a clip.
 */
using static Hollowcrest.Sound.Curves;
using static Hollowcrest.Sound.Pitch;
using static Hollowcrest.Sound.Voices;

namespace Hollowcrest.Sound;

/// <summary>Buttons, rewards and jingles. Good news is in F major, the bright side of the music's D minor.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Dry, with decays of 0.024 and 0.01, so it has faded well before its 0.13 seconds are over.
    /// </summary>
    public static Clip Button() => new Clip(0.13)
        .Add(Bloop(Glide(Hertz("A4"), Hertz("D5"), 0.015), decay: 0.024, attack: 0.002))
        .Add(Wood(Hertz("A5"), 0.01), gain: 0.3);

    /// <summary>
    /// The eighth note starts at 7 * 0.045 = 0.315, while the breath is still gliding upwards.
    /// </summary>
    public static Clip PowerUp() => new Clip(1.1)
        .Add(Noise.Breath(Glide(600, 4000, 0.45), attack: 0.25, release: 0.25, seconds: 0.5), gain: 0.25)
        .AddNotes("D5 F5 G5 A5 C6 D6 F6 A6", hertz => Glass(hertz, 0.13), step: 0.045)
        .AddReverb(tail: 1, gain: 0.6);

    /// <summary>
    /// A5 and C6 start at 0 and 0.09, so F6 at 0.18 keeps the same pace. It is added apart from
    /// them to ring longer, over a plucked F4.
    /// </summary>
    public static Clip RequirementMet() => new Clip(1.2)
        .AddNotes("A5 C6", hertz => MusicBox(hertz, 0.12), step: 0.09, gain: 0.8)
        .Add(MusicBox(Hertz("F6"), 0.26), at: 0.18)
        .Add(Pluck(Hertz("F4"), 0.22), at: 0.18, gain: 0.5)
        .AddReverb(tail: 1, gain: 0.5);

    /// <summary>
    /// The parts share a grid of 0.11: the turn starts at 5 steps, 0.55, and the last chord at 8
    /// steps, 0.88. A step of 0.02 strums a chord instead of playing a tune.
    /// </summary>
    public static Clip Win() => new Clip(2.6)
        .AddNotes("C5 F5 A5 C6", hertz => MusicBox(hertz, 0.2), step: 0.11)
        .AddNotes("F3 C4", hertz => Pluck(hertz, 0.2), step: 0.22, gain: 0.6)
        .AddNotes("D6 C6 D6", hertz => MusicBox(hertz, 0.16), step: 0.11, at: 0.55)
        .AddNotes("Bb3 F4", hertz => Pluck(hertz, 0.18), step: 0.02, at: 0.55, gain: 0.5)
        .AddNotes("A5 C6 F6", hertz => MusicBox(hertz, 0.45), step: 0.02, at: 0.88, gain: 0.7)
        .AddNotes("F3 C4 A4", hertz => Pluck(hertz, 0.45), step: 0.02, at: 0.88, gain: 0.5)
        .AddNotes("A6 C7 F7", hertz => Glass(hertz, 0.15), step: 0.08, at: 1.15, gain: 0.2)
        .AddReverb(tail: 1.4, gain: 0.5);

    /// <summary>A music box running down: a sigh, not a scolding.</summary>
    public static Clip Lose() => new Clip(2.3)
        .AddNotes("A5 F5 E5", hertz => MusicBox(hertz, 0.22), step: 0.24)
        .Add(MusicBox(Hertz("D5"), 0.42), at: 0.82)
        .AddNotes("D4 A3", hertz => Pluck(hertz, 0.25), step: 0.48, gain: 0.45)
        .AddNotes("D3 A3 F4", hertz => Pluck(hertz, 0.4), step: 0.04, at: 0.82, gain: 0.4)
        .AddReverb(tail: 1.4, gain: 0.5);

    /// <summary>
    /// The last of the six notes starts at 5 * 0.038 = 0.19.
    /// </summary>
    public static Clip CoinAppear() => new Clip(0.6)
        .AddNotes("F6 C7 A6 D7 C7 F7", hertz => Glass(hertz, 0.05), step: 0.038)
        .Add(Bloop(Glide(Hertz("F4"), Hertz("F5"), 0.06), decay: 0.04), gain: 0.8)
        .AddReverb(tail: 0.5, gain: 0.4);

    /// <summary>Played ten times over at rising pitch, so it is dry and dies before the notes can clash.</summary>
    public static Clip CoinCollect() => new Clip(0.24)
        .Add(Glass(Hertz("A6"), 0.018), gain: 0.7)
        .Add(Glass(Hertz("D7"), 0.04), at: 0.03);
}
