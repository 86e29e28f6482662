using System.Diagnostics.CodeAnalysis;

namespace Orvane.BubbleMerge;

// From a branch and a stage to a bubble's data.
public sealed partial class LevelController
{
    /// <returns>Whether there is such a branch, with such a stage.</returns>
    public static bool CreateBubbleData(BubbleSpawnData settings, out BubbleData data) =>
        CreateBubbleData(settings.branch, settings.stageId, out data);

    /// <inheritdoc cref="CreateBubbleData(BubbleSpawnData, out BubbleData)"/>
    public static bool CreateBubbleData(Requirement settings, out BubbleData data) =>
        CreateBubbleData(settings.branch, settings.stageId, out data);

    public static bool CreateRandomBubbleData(BubbleSpawnData spawnData, out BubbleData data) =>
        CreateBubbleData(spawnData, out data);

    /// <summary>Takes the head of the level's queue.</summary>
    public static bool CreateRandomBubbleData(out BubbleData data)
    {
        data = default;
        return GetRandomSpawnBubble(out var spawnData) && CreateBubbleData(spawnData, out data);
    }

    public static bool GetRandomSpawnBubble([NotNullWhen(true)] out BubbleSpawnData? data) =>
        Level.GetNextSpawnData(out data);

    public static bool TryGetSpawnData(BubbleData data, [NotNullWhen(true)] out BubbleSpawnData? spawnData) =>
        Level.TryGetSimilarSpawnData(data, out spawnData);

    public static bool IsLastStage(BubbleData data) =>
        Database.GetBranch(data.branch)?.stages.Length == data.stageId + 1;

    /// <summary>The next stage; the last one stays as it is.</summary>
    public static BubbleData IncrementData(BubbleData data) =>
        CreateBubbleData(data.branch, data.stageId + 1, out var next) ? next : data;

    private static bool CreateBubbleData(Branch branch, int stageId, out BubbleData data)
    {
        data = default;
        if (Database.GetBranch(branch) is not { } record || !record.stages.IsInRange(stageId))
            return false;

        data = new BubbleData
        {
            branch = branch,
            stageId = stageId,
            icon = record.stages[stageId].icon,
            color = record.backgroundColor,
        };
        return true;
    }
}
