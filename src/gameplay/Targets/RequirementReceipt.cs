namespace Orvane.BubbleMerge;

/// <summary>The recipe that wins a level.</summary>
public sealed class RequirementReceipt
{
    public List<Requirement> Ingridients { get; init; } = [];

    public Sprite? ResultPreview { get; init; }

    public Sprite? CompletePreview { get; init; }
}
