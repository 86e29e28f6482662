namespace Orvane;

/// <summary>The kinds of power-up. Their names are part of the save.</summary>
public enum PUType
{
    MoreMoves = 0,
    OnePair = 1,
    Magnet = 2,
    Bombs = 3,
}
