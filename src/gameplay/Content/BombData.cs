namespace Orvane.BubbleMerge;

/// <summary>A bomb that joins the field with the first bubble to spawn after so many turns.</summary>
public sealed class BombData
{
    public required int movesToSpawn;

    public int MovesToSpawn => movesToSpawn;
}
