using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>One ingredient of a recipe.</summary>
public struct Requirement(Branch branch, int stageId, int amount)
{
    /// <summary>The stage of an ingredient that has been collected in full.</summary>
    public const int FinishedStage = -1;

    [JsonRequired] public Branch branch = branch;
    [JsonRequired] public int stageId = stageId;
    [JsonRequired] public int amount = amount;
}
