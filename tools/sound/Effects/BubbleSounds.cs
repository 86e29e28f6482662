using static Hollowcrest.Sound.Curves;
using static Hollowcrest.Sound.Pitch;
using static Hollowcrest.Sound.Voices;

namespace Hollowcrest.Sound;

/// <summary>The bubbles themselves. Heard all the time, so they are the shortest and roundest sounds.</summary>
internal static class BubbleSounds
{
    /// <summary>The sling's twang and a puff of air.</summary>
    public static Clip Launch() => new Clip(0.35)
        .Add(Bloop(Glide(Hertz("D4"), Hertz("D5"), 0.11), decay: 0.06, attack: 0.008))
        .Add(Pluck(Hertz("D3"), 0.05), gain: 0.4)
        .Add(Noise.Breath(Glide(700, 2400, 0.25), attack: 0.04, release: 0.22, seconds: 0.26), gain: 0.3);

    /// <summary>Has to be quiet, so it sits above the melody, where the ear is keen.</summary>
    public static Clip Hit() => new Clip(0.18)
        .Add(Bloop(Glide(Hertz("D6"), Hertz("A6"), 0.014), decay: 0.036, attack: 0.004))
        .Add(Wood(Hertz("A5"), 0.012), gain: 0.15);

    public static Clip Pop() => new Clip(0.12)
        .Add(Bloop(Glide(Hertz("A4"), Hertz("D6"), 0.045), decay: 0.02, attack: 0.002))
        .Add(Noise.Burst(_ => 2200, 0.004), gain: 0.3);

    /// <summary>A gulp that opens into a chime, just after the pops that come with it.</summary>
    public static Clip Merge() => new Clip(0.8)
        .Add(Bloop(Glide(Hertz("D4"), Hertz("A4"), 0.06), decay: 0.05), gain: 0.8)
        .AddNotes("D5 A5 D6", hertz => MusicBox(hertz, 0.13), step: 0.055, at: 0.04, gain: 0.7)
        .AddReverb(tail: 0.7, gain: 0.4);
}
