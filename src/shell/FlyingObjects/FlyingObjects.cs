using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The pooled icons that fly from a collected bubble to its target widget.</summary>
public sealed class FlyingObjects
{
    public required Transform containerTransform;
    public required ObjectData defaultCase;
    public ObjectData[] customCases = [];

    public void Initialise()
    {
        foreach (var objectData in customCases.Prepend(defaultCase))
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

        // The icon outlives its level when the player retries at once; it must not count for the next one.
        LevelController.Lifetime.WhenEnded(flying.Deactivate);
        return flying;
    }
}
