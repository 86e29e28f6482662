namespace Hollowcrest.Sound;

/// <summary>
/// Every file and its peak level. The game plays all of them at full volume, so the balance is set here.
/// </summary>
internal static class Mix
{
    public static readonly Dictionary<string, (Func<Clip> Render, double Peak)> Sounds = new()
    {
        ["music"] = (Music.Render, 0.05),
        ["launch_bubble"] = (BubbleSounds.Launch, 0.18),
        ["bubble_hit"] = (BubbleSounds.Hit, 0.028),
        ["bubble_merge"] = (BubbleSounds.Merge, 0.2),
        ["bubble_pop"] = (BubbleSounds.Pop, 0.06),
        ["ice_crack"] = (BoardSounds.IceCrack, 0.18),
        ["crate_crack"] = (BoardSounds.CrateCrack, 0.18),
        ["freezing"] = (BoardSounds.Freezing, 0.17),
        ["cage_eat"] = (BoardSounds.CageEat, 0.22),
        ["cage_hit"] = (BoardSounds.CageHit, 0.18),
        ["cage_vomit"] = (BoardSounds.CageVomit, 0.16),
        ["bomb_wick"] = (BoardSounds.BombWick, 0.12),
        ["bomb_explosion"] = (BoardSounds.BombExplosion, 0.36),
        ["bounce_platform"] = (BoardSounds.Bounce, 0.16),
        ["button"] = (InterfaceSounds.Button, 0.12),
        ["powerup"] = (InterfaceSounds.PowerUp, 0.24),
        ["requirement_met"] = (InterfaceSounds.RequirementMet, 0.26),
        ["win"] = (InterfaceSounds.Win, 0.36),
        ["lose"] = (InterfaceSounds.Lose, 0.28),
        ["coin_appear"] = (InterfaceSounds.CoinAppear, 0.17),
        ["coin_collect"] = (InterfaceSounds.CoinCollect, 0.08),
    };

    /// <summary>The busiest moments of play, as the sounds that start together over the music.</summary>
    private static readonly Dictionary<string, (string Sound, int Times)[]> Moments = new()
    {
        // Both bubbles of a contact play the hit.
        ["a merge among ten contacts"] = [("bubble_hit", 20), ("bubble_pop", 3), ("bubble_merge", 1)],
        ["a blast among ten contacts"] = [("bubble_hit", 20), ("bomb_explosion", 1)],
        ["a blast among ice and crates"] = [("bomb_explosion", 1), ("ice_crack", 2), ("crate_crack", 1)],
        ["two blasts"] = [("bomb_explosion", 2), ("bomb_wick", 1)],
        ["a stunned cage"] = [("bubble_hit", 20), ("cage_hit", 1), ("cage_vomit", 1)],
        ["a power-up"] = [("button", 2), ("powerup", 1), ("bubble_pop", 3), ("bubble_merge", 1)],
        ["a win"] = [("requirement_met", 2), ("win", 1)],
        ["a shower of coins"] = [("coin_collect", 10)],
    };

    /// <summary>The moments that would clip if all their peaks fell on the same sample.</summary>
    public static IEnumerable<(string Moment, double Peak)> Overloads() =>
        from moment in Moments
        let peak = Sounds["music"].Peak + moment.Value.Sum(part => Sounds[part.Sound].Peak * part.Times)
        where peak >= 1
        select (moment.Key, peak);
}
