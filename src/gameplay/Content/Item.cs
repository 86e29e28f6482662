namespace Orvane;

/// <summary>A kind of board piece that a level can place.</summary>
public enum Item
{
    BounceZone,
    CageBehaviour,
    IceZone,
    SpikesZone,
    Teleport,
    Wind,
}
