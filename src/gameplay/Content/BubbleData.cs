/*
 * Two bubbles match on branch and stageId alone; icon and color never enter the comparison.
 */
namespace Orvane.BubbleMerge;

/// <summary>What a bubble is.</summary>
public struct BubbleData
{
    public Branch branch;
    public int stageId;
    public Sprite icon;
    public Color color;

    public readonly bool IsAlike(BubbleData other) => branch == other.branch && stageId == other.stageId;
}
