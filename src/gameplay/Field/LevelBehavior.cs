namespace Orvane.BubbleMerge;

public delegate void BubbleCallback(BubbleBehavior bubble);

/// <summary>The play field. One serves every level, and owns all that is on it.</summary>
public sealed partial class LevelBehavior : Component
{
    private const int BubblesPoolSize = 25;
    private const int PairCheckFrames = 60;

    private readonly List<BubbleBehavior> bubbles = [];
    private readonly List<SceneObject> items = [];

    private SceneObject? levelShape;
    private SceneObject? levelBackground;
    private PoolGeneric<BubbleBehavior> bubblesPool = null!;
    private Pool bombPool = null!;
    private Pool bombPUPool = null!;
    private TweenCase? dragCase;

    public static HighlightedPair HighlightedPair { get; private set; } = null!;

    public ComboManager ComboManager { get; private set; } = null!;

    public void Init(SceneObject bubbleTemplate)
    {
        bubblesPool = new(new PoolSettings(bubbleTemplate, BubblesPoolSize, willGrow: true, Transform));
        bombPool = PoolManager.AddPool(new PoolSettings(LevelController.BombTemplate, 1, willGrow: true, null));
        bombPUPool = PoolManager.AddPool(new PoolSettings(LevelController.BombPUTemplate, 1, willGrow: true, null));

        ComboManager = SceneObject.Add<ComboManager>();
        ComboManager.Init(LevelController.ComboDatabase);
        HighlightedPair = new HighlightedPair();
    }

    public void ChangeShape(SceneObject template) => Replace(ref levelShape, template);

    public void ChangeBackround(SceneObject template) => Replace(ref levelBackground, template);

    public void SetLevelItems(ItemSave[] levelItems, BombData[] bombs, LevelDatabase database)
    {
        DestroyItems();
        items.AddRange(levelItems.Select(item => Place(database.GetItem(item.Type)!.Template, item)));

        var teleports = items.Select(item => item.Find<TeleportBehavior>()).OfType<TeleportBehavior>();
        foreach (var (pairIndex, pair) in teleports.Chunk(2).Index())
        {
            if (pair is not [var first, var second])
                continue;

            (first.Neighbour, second.Neighbour) = (second, first);
            first.ShowPair(pairIndex);
            second.ShowPair(pairIndex);
        }

        bombData.Clear();
        bombData.AddRange(bombs);
    }

    public void Clear()
    {
        HighlightedPair.Clear();
        EndAim();

        foreach (var bubble in bubbles)
        {
            bubble.RB.IsSimulated = true;
            bubble.DisableEffect();
            bubble.Transform.SetParent(Transform);
            bubble.SceneObject.SetActive(false);
        }

        bubbles.Clear();
        iconsOnTheirWay = 0;
        DestroyRequirements();
        bombPool.ReturnToPoolEverything(false);
        bombPUPool.ReturnToPoolEverything(false);
        DestroyItems();
        Replace(ref levelShape, null);
        Replace(ref levelBackground, null);
    }

    /// <summary>The bubbles in play, oldest first.</summary>
    public List<BubbleBehavior> GetBubbles() => bubbles;

    public void RemoveBubble(BubbleBehavior bubble)
    {
        bubbles.Remove(bubble);
        if (bubble == selectedBubble)
            EndAim();
        LevelController.OnBubbleLeft();
    }

    /// <summary>Whether a merge is flowing, or an icon is flying to its card: either may still count for the recipe.</summary>
    public bool IsPlayUnderWay => iconsOnTheirWay > 0 || bubbles.Exists(static bubble => bubble.IsMerging);

    /// <summary>Whether the player has anything to fling. An empty field is only waiting for its bubbles.</summary>
    public bool IsActiveBubbleExists() =>
        bubbles.Count == 0 || bubbles.Exists(static bubble => !bubble.IsMerging && bubble.IsActive());

    /// <summary>
    /// Ice and crates hold every bubble on the field, and nothing is coming to free the player: no merge is flowing
    /// into a new bubble, and the queue has none left to send.
    /// </summary>
    public bool IsHeldFast =>
        !IsActiveBubbleExists() && !bubbles.Exists(static bubble => bubble.IsMerging)
        && LevelController.Level.SpawnQueue.Count == 0;

    /// <summary>Lets every bubble glide for a while, and then brings the field to rest.</summary>
    public void ActivateMinDrag()
    {
        SetDragOfAll(BubblesPhysicsData.BubbleDragMin);

        // Wind asks for this at every physics step. A tween that is still waiting can simply wait anew.
        if (dragCase is { IsActive: true, State: 0 })
        {
            dragCase.SetDelay(BubblesPhysicsData.MinDragDuration);
            return;
        }

        dragCase.KillActive();
        dragCase = Tween.DoFloat(
                BubblesPhysicsData.BubbleDragMin, BubblesPhysicsData.BubbleDragMax,
                BubblesPhysicsData.DragTransitionDuration, RaiseDrag, BubblesPhysicsData.MinDragDuration)
            .SetCurveEasing(BubblesPhysicsData.BubbleDragCurve)
            .EndsWith(LevelController.Lifetime);
    }

    public void UpdateBubblesSize(float newSize)
    {
        foreach (var bubble in bubbles)
            bubble.Transform.LocalScale = new(newSize);
    }

    /// <summary>Makes the lowest bubble a match for the next lowest.</summary>
    public void SwapSmallestBubble()
    {
        if (bubbles.OrderBy(bubble => bubble.Data.stageId).ToList() is [var smallest, var next, ..])
            smallest.SwapData(next.Data);
    }

    public void RemoveRandomBubbleDev()
    {
        if (bubbles.Count > 0)
            bubbles.GetRandomItem().Pop();
    }

    protected override void EveryFrame()
    {
        ReadPointer();
        if (LevelController.IsGameplayActive && Clock.FrameCount % PairCheckFrames == 0 && !PairAvailable())
            SpawnTowardsPair(checkAmount: false);
    }

    private static void Replace(ref SceneObject? instance, SceneObject? template)
    {
        instance?.Destroy();
        instance = template is null ? null : Template.Copy(template);
    }

    // Zones measure themselves when they wake, so a piece has to be in its place by then.
    private static SceneObject Place(SceneObject template, ItemSave item) => Template.Copy(template, null, piece =>
    {
        piece.Transform.Position = item.Position;
        piece.Transform.EulerAngles = item.Rotation;
        piece.Transform.LocalScale = item.Scale;
    });

    private void DestroyItems()
    {
        foreach (var item in items)
            item.Destroy();
        items.Clear();
    }

    private void SetDragOfAll(float drag)
    {
        foreach (var bubble in bubbles)
            bubble.RB.LinearDrag = drag;
    }

    private void RaiseDrag(float drag)
    {
        foreach (var bubble in bubbles)
        {
            if (!bubble.IsMerging && (bubble.BubbleSpecialEffect?.IsDragAllowed() ?? true))
                bubble.RB.LinearDrag = drag;
        }
    }
}
