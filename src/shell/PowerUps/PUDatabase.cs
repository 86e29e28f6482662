namespace Orvane;

/// <summary>Every power-up of the game, in the order of their buttons.</summary>
public sealed class PUDatabase : Asset
{
    public required PUSettings[] powerUps;

    public PUSettings[] PowerUps => powerUps;
}
