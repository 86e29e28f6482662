namespace Orvane.BubbleMerge;

/// <summary>Counts a collected object for its target.</summary>
public delegate void RequirementCallback(bool spawnNewBubble);

/// <summary>Something that can be collected for a target.</summary>
public interface IRequirementObject
{
    BubbleData Data { get; set; }

    void OnRequirementMet(RequirementBehavior requirementBehavior, RequirementCallback completeRequirement);
}
