namespace Orvane;

/// <summary>The layers and tags by which things on the field tell each other apart.</summary>
public static class PhysicsHelper
{
    public const string TAG_PLAYER = "Player";
    public const string TAG_BUBBLE = "Bubble";

    public static readonly int LAYER_DEFAULT = Layers.Named("Default");
    public static readonly int LAYER_PLAYER = Layers.Named("Player");
    public static readonly int LAYER_BUBBLE = Layers.Named("Bubble");
    public static readonly int LAYER_BUBBLE_ACTIVE = Layers.Named("BubbleActive");
    public static readonly int LAYER_BUBBLE_MERGING = Layers.Named("BubbleMerging");
    public static readonly int LAYER_WALL = Layers.Named("Wall");
    public static readonly int LAYER_MAGNET = Layers.Named("Magnet");

    // Declaring it makes the first call of any member look the layers up.
    static PhysicsHelper()
    {
    }

    /// <summary>Has the layers looked up now.</summary>
    public static void Init() { }
}
