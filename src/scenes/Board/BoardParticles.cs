namespace Hollowcrest.Scenes;

/// <summary>The particles that board pieces play by name. Each is the file of that name in assets/particles.</summary>
public static class BoardParticles
{
    public const string IceCrack = "ice_crack";
    public const string CrateCrack = "crate_crack";
    public const string BombBlast = "bomb_blast";
    public const string BounceSpores = "bounce_spores";
    public const string ThornPop = "thorn_pop";
    public const string TeleportExit = "teleport_exit";

    public static readonly string[] All = [IceCrack, CrateCrack, BombBlast, BounceSpores, ThornPop, TeleportExit];
}
