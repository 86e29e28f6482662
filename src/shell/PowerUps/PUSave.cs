namespace Orvane;

/// <summary>How many of one power-up the player owns.</summary>
public sealed class PUSave : ISaveObject
{
    /// <summary>Tells a new record from one whose power-ups are used up.</summary>
    public const int NeverGiven = -1;

    public int Amount = NeverGiven;

    public void Flush() { }
}
