namespace Orvane.BubbleMerge;

// Finding two of a kind, and what their merge leaves behind.
public sealed partial class LevelBehavior
{
    /// <summary>Gives the bubble that a merge has made.</summary>
    public event BubbleCallback? OnBubbleMerged;

    public static bool HasPair() => LevelController.LevelBehavior.PairAvailable();

    /// <summary>A pair counts as long as one of the two is free to be flung at the other.</summary>
    public bool PairAvailable()
    {
        for (var i = 0; i < bubbles.Count; i++)
        {
            for (var j = i + 1; j < bubbles.Count; j++)
            {
                var (first, second) = (bubbles[i], bubbles[j]);
                if (first.Data.IsAlike(second.Data)
                    && (first.BubbleSpecialEffect is null || second.BubbleSpecialEffect is null))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The two oldest free bubbles of a kind.</summary>
    /// <param name="spawnNew">Makes the second one if the field has none.</param>
    public BubblesPair? GetPair(Branch branch, int stageIndex, bool spawnNew)
    {
        var first = bubbles.SkipLast(1).FirstOrDefault(Fits);
        if (first is null)
            return null;

        var second = bubbles.Find(bubble => bubble != first && Fits(bubble));
        if (second is null && spawnNew
            && LevelController.CreateBubbleData(new Requirement(branch, stageIndex, 1), out var data))
            second = SpawnBubble(data, GetRandomPosition(), quickAppearance: true, Vector2.Zero);
        return second is null ? null : new BubblesPair(first, second);

        // A bubble that is already merging would be merged twice, and one without its collider is inside a teleport.
        bool Fits(BubbleBehavior bubble) =>
            bubble.Data.branch == branch && bubble.Data.stageId == stageIndex
            && bubble is { BubbleSpecialEffect: null, IsMerging: false, ColliderRef.IsEnabled: true };
    }

    /// <summary>The two are still in play at this point; the caller pops them afterwards.</summary>
    public void OnBubblesMerged(BubbleBehavior bubble1, BubbleBehavior bubble2, Vector3 position)
    {
        var nextStage = new Requirement(bubble1.Data.branch, bubble1.Data.stageId + 1, 1);
        var result = LevelController.CreateBubbleData(nextStage, out var data)
            ? SpawnBubble(data, position with { Z = 0 }, quickAppearance: true, bubble1.RB.Velocity)
            : SpawnRandomBubble(checkAvailable: true, checkAmount: true);
        if (result is not null)
        {
            CheckRequirements(result);
            OnBubbleMerged?.Invoke(result);
        }

        if (bubbles.Count - 1 <= FieldCap && SpawnRandomBubble(checkAvailable: true, checkAmount: false) is { } refill)
            CheckRequirements(refill);
    }
}
