using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The pooled icons that fly from a collected bubble to its target widget.</summary>
public sealed class FlyingObjects
{
    public required Transform containerTransform;
    public required ObjectData defaultCase;
    public ObjectData[] customCases = [];

    private IEnumerable<ObjectData> Cases => customCases.Prepend(defaultCase);

    public void Initialise()
    {
        foreach (var objectData in Cases)
            objectData.Initialise(containerTransform);
    }

    public ObjectData GetObjectData(Branch branch) =>
        Array.Find(customCases, custom => custom.branch == branch) ?? defaultCase;

    public FlyingObjectBehavior Activate(
        Vector3 position, Sprite icon, RequirementBehavior requirementBehavior, SimpleCallback? onCompleted)
    {
        var objectData = GetObjectData(requirementBehavior.Requirement.branch);
        var flying = objectData.Pool.GetPooledObject(position, true)!.Get<FlyingObjectBehavior>();
        flying.Initialise(objectData, requirementBehavior, onCompleted);
        flying.Activate(icon);
        return flying;
    }

    /// <summary>Ends every flight short of its target, so that no icon of one level counts for the next.</summary>
    public void Recall()
    {
        foreach (var objectData in Cases)
            objectData.Pool.ReturnToPoolEverything(false);
    }
}
