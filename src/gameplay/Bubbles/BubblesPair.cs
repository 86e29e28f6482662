namespace Orvane.BubbleMerge;

/// <summary>Two bubbles of one kind.</summary>
public sealed record BubblesPair(BubbleBehavior bubbleBehavior1, BubbleBehavior bubbleBehavior2);
