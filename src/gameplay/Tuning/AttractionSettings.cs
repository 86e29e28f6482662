namespace Orvane.BubbleMerge;

/// <summary>How bubbles of one kind draw each other in.</summary>
public sealed class AttractionSettings : Asset
{
    public required bool AttractionEnabled { get; init; }

    /// <summary>Between the centres of two bubbles.</summary>
    public required float MaxAtrDistance { get; init; }

    /// <summary>The strength at the edge of the range, and at its middle.</summary>
    public required DuoFloat MinMaxAttractionForce { get; init; }
}
