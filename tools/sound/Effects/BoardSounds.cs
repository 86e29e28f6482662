using static Hollowcrest.Sound.Curves;
using static Hollowcrest.Sound.Pitch;
using static Hollowcrest.Sound.Voices;

namespace Hollowcrest.Sound;

/// <summary>The pieces of the board: ice, crates, the cage, bombs and the springy mushroom.</summary>
internal static class BoardSounds
{
    public static Clip IceCrack() => new Clip(0.45)
        .Add(Noise.Burst(Glide(4200, 2500, 0.04), 0.012))
        .Add(Noise.Burst(_ => 3400, 0.008), at: 0.035, gain: 0.7)
        .AddNotes("A6 D7 G6", hertz => Glass(hertz, 0.04), step: 0.026, gain: 0.55)
        .AddNotes("F7 C7", hertz => Glass(hertz, 0.04), step: 0.055, at: 0.1, gain: 0.25)
        .AddReverb(tail: 0.4, gain: 0.3);

    public static Clip CrateCrack() => new Clip(0.32)
        .Add(Wood(Hertz("A3"), 0.045))
        .Add(Noise.Burst(Glide(1700, 800, 0.06), 0.025), gain: 0.9)
        .AddNotes("G4 D4", hertz => Wood(hertz, 0.025), step: 0.05, at: 0.04, gain: 0.6)
        .Add(Noise.Burst(_ => 1900, 0.012), at: 0.085, gain: 0.5);

    public static Clip Freezing() => new Clip(1.0)
        .Add(Noise.Breath(Glide(1500, 4500, 0.6), attack: 0.12, release: 0.5, seconds: 0.65), gain: 0.4)
        .AddNotes("E7 D7 A6 F6 E6 D6", hertz => Glass(hertz, 0.11), step: 0.06, gain: 0.6)
        .AddReverb(tail: 0.9, gain: 0.6);

    /// <summary>Two gulps, and the door latches.</summary>
    public static Clip CageEat() => new Clip(0.55)
        .Add(Bloop(Glide(Hertz("D5"), Hertz("D4"), 0.09), decay: 0.05, attack: 0.01))
        .Add(Bloop(Glide(Hertz("A4"), Hertz("F3"), 0.1), decay: 0.06, attack: 0.01), at: 0.11)
        .Add(Iron(Hertz("D5"), 0.05), at: 0.24, gain: 0.25);

    public static Clip CageHit() => new Clip(0.6)
        .Add(Iron(Hertz("A4"), 0.12))
        .Add(Iron(Hertz("Bb4"), 0.05), at: 0.07, gain: 0.35)
        .Add(Noise.Burst(_ => 2000, 0.008), gain: 0.6);

    /// <summary>A wobbling spit. It starts with the hit on the cage, and swells as that clang fades.</summary>
    public static Clip CageVomit() => new Clip(0.5)
        .Add(Bloop(Glide(Hertz("F3"), Hertz("F4"), 0.22).Wobble(0.12, 26), decay: 0.11, attack: 0.09))
        .Add(Noise.Breath(Glide(500, 1500, 0.25), attack: 0.15, release: 0.1, seconds: 0.28), gain: 0.1)
        .Add(Bloop(Glide(Hertz("F4"), Hertz("A5"), 0.05), decay: 0.03), at: 0.22, gain: 0.6);

    /// <summary>A match is struck, and the fuse fizzes higher as it burns down.</summary>
    public static Clip BombWick()
    {
        var clip = new Clip(1.6)
            .Add(Noise.Burst(Glide(1400, 3200, 0.08), 0.05))
            .Add(Noise.Breath(Glide(2600, 4600, 1.6).Wobble(0.12, 11), 0.1, 0.1, seconds: 1.6), gain: 0.45);

        var random = new Random(7);
        for (var at = 0.08; at < 1.5; at += 0.02 + 0.08 * random.NextDouble())
            clip.Add(Wood(1400 + 1400 * random.NextDouble(), 0.004), at, gain: 0.3 + 0.5 * random.NextDouble());
        return clip;
    }

    /// <summary>A round thump in a cloud of smoke; the upper layers carry it on small speakers.</summary>
    public static Clip BombExplosion() => new Clip(1.1)
        .Add(Bloop(Glide(Hertz("F3"), Hertz("D2"), 0.14), decay: 0.16))
        .Add(Noise.Burst(Glide(700, 130, 0.5), 0.2), gain: 0.9)
        .Add(Noise.Burst(Glide(2000, 600, 0.25), 0.08), gain: 0.6)
        .AddReverb(tail: 0.9, gain: 0.4);

    public static Clip Bounce() => new Clip(0.45)
        .Add(Bloop(Glide(Hertz("A3"), Hertz("A4"), 0.09).Wobble(0.09, 21), decay: 0.09))
        .Add(Wood(Hertz("D3"), 0.025), gain: 0.4);
}
