using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>An icon on its way to a target widget.</summary>
public abstract class FlyingObjectBehavior : Component
{
    protected ObjectData objectData = null!;
    protected RequirementBehavior requirementBehavior = null!;
    protected SimpleCallback? onCompleted;

    public void Initialise(ObjectData objectData, RequirementBehavior requirementBehavior, SimpleCallback? onCompleted)
    {
        this.objectData = objectData;
        this.requirementBehavior = requirementBehavior;
        this.onCompleted = onCompleted;
    }

    public abstract void Activate(Sprite icon);

    public abstract void Clear();

    /// <summary>Returns the icon to its pool, and abandons its flight if that is still under way.</summary>
    public void Deactivate() => SceneObject.SetActive(false);
}
