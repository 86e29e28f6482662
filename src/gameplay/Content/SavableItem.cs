namespace Orvane.BubbleMerge;

/// <summary>Tells an authoring tool which item a placed piece is. Play never reads it.</summary>
public sealed class SavableItem : Component
{
    public Item item;

    public Item Item => item;
}
