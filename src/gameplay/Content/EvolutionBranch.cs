using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>The look of a branch, and its stages from the lowest up.</summary>
public sealed class EvolutionBranch : Asset
{
    public required Branch branch;
    public required Color backgroundColor;
    public required EvolutionStage[] stages;
    [JsonIgnore] public SceneObject requirementUITemplate = null!;
}

/// <summary>One step of a branch.</summary>
public sealed class EvolutionStage
{
    public required Sprite icon;
}
