namespace Orvane.BubbleMerge;

/// <summary>How hard bubbles can be flung, how long they glide, and how they attract each other.</summary>
public sealed class BubblesPhysicsData : Asset
{
    private static BubblesPhysicsData instance = null!;

    /// <summary>The drag while gliding, and at rest.</summary>
    public required DuoFloat bubbleDragRange;

    public float minDragDuration = 0.5f;
    public float dragTransitionDuration = 1;

    /// <summary>The strength of the weakest launch, and of the strongest.</summary>
    public required DuoFloat force;

    public required Curve bubbleDragCurve;
    public required AttractionSettings attractionSettings;

    public static float BubbleDragMin => instance.bubbleDragRange.firstValue;
    public static float BubbleDragMax => instance.bubbleDragRange.secondValue;
    public static float MinDragDuration => instance.minDragDuration;
    public static float DragTransitionDuration => instance.dragTransitionDuration;
    public static float ForceMin => instance.force.firstValue;
    public static float ForceMax => instance.force.secondValue;
    public static Curve BubbleDragCurve => instance.bubbleDragCurve;
    public static AttractionSettings DefaultAttractionSettings => instance.attractionSettings;

    public void Init()
    {
        instance = this;
        LevelController.SetAttractionSettings(attractionSettings);
    }
}
