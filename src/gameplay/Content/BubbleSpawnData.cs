namespace Orvane.BubbleMerge;

/// <summary>A bubble that waits in a level's queue.</summary>
public sealed class BubbleSpawnData
{
    public Branch branch;
    public int stageId;

    /// <summary>Above 0, the bubble arrives in ice that takes so many hits.</summary>
    public int iceHP;

    /// <summary>Above 0, the bubble arrives in a crate that takes so many hits.</summary>
    public int boxHP;

    public bool HasEffect => iceHP > 0 || boxHP > 0;
}
