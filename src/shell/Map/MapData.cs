namespace Orvane.Map;

/// <summary>What the level map is made of.</summary>
public sealed class MapData : Asset
{
    /// <summary>Templates of equal height, which repeat upwards without end.</summary>
    public required MapChankBehavior[] chunks;

    /// <summary>How far up the screen the current level lies when the map is centred.</summary>
    public float currentLevelPos = 0.4f;

    public MapChankBehavior TemplateOf(int chunkId) => chunks[chunkId % chunks.Length];
}
