namespace Orvane.BubbleMerge;

/// <summary>What a combo earns.</summary>
public enum ComboType
{
    None,
    Explosion,

    /// <summary>Earns nothing, like <see cref="None"/>.</summary>
    Joker,

    NextLevel,
}

/// <summary>The reward for a combo of so many merges.</summary>
public sealed class ComboStage
{
    public required int counter;
    public required ComboType type;

    /// <summary>How many bubbles a <see cref="ComboType.NextLevel"/> upgrades.</summary>
    public int bubblesAmount;
}
