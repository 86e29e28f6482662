/*
 * Brings bubbles from the level's queue onto the field and drops bombs when their turn comes.
 * InitialSpawn has to run first in a level, once the shape and items stand, because it measures
 * the places that GetRandomPosition draws from. SpawnRandomBubble chooses a queue entry and hands
 * it to the longer SpawnBubble, which adds ice or a crate and checks for bombs; the shorter one
 * only takes a bubble from the pool and lists it. Refill and SpawnTowardsPair keep the field
 * stocked and playable afterwards.
 */
namespace Orvane.BubbleMerge;

// Where and which bubbles and bombs appear.
public sealed partial class LevelBehavior
{
    private const float SpawnSpacing = 1;
    private const float WallClearance = 0.3f;
    private const float FreePlaceRadius = 0.2f;
    private const int FreePlaceTries = 15;
    private const string NoBubbleError = "Couldn't generate new random bubble";

    private static readonly Rect spawnArea = new(-3, -3.75f, 6, 8);
    private static readonly FloatRange initialSpawnPause = new(0.05f, 0.1f);

    /// <summary>
    /// Filled by InitialSpawn and only read after that. A drawn place stays in the list, so it can
    /// be drawn again.
    /// </summary>
    private readonly List<Vector2> positionsList = [];
    /// <summary>
    /// Bombs still to come; an entry leaves once its turn is reached.
    /// </summary>
    private readonly List<BombData> bombData = [];

    private static int FieldCap => LevelController.Level.BubblesOnTheFieldAmount;

    /// <summary>Finds the level's free places, and drops its first bubbles in one after another.</summary>
    public void InitialSpawn(SimpleCallback? onSpawned)
    {
        positionsList.Clear();
        // The samples start from zero, so adding Min moves them into the spawn area. Places too
        // close to a collider are dropped.
        positionsList.AddRange(new PoissonDiscSampler(spawnArea.Width, spawnArea.Height, SpawnSpacing).Samples()
            .Select(sample => sample + spawnArea.Min)
            .Where(place => Physics.OverlapCircle(place, WallClearance) is null));
        positionsList.Shuffle();

        StartRoutine(InitialSpawnSteps(onSpawned)).EndsWith(LevelController.Lifetime);
    }

    /// <summary>A free place if a few tries find one, and otherwise one that is at least clear of the walls.</summary>
    public Vector3 GetRandomPosition()
    {
        var place = positionsList.GetRandomItem();
        // One draw and up to 15 more. The last is used even if a bubble sits there, so a crowded
        // field cannot stall the spawn.
        for (var i = 0; i < FreePlaceTries && Physics.OverlapCircle(place, FreePlaceRadius) is not null; i++)
            place = positionsList.GetRandomItem();
        return new(place, 0);
    }

    /// <param name="checkAvailable">On a field without a pair, spawns only a bubble that makes one.</param>
    /// <param name="checkAmount">Spawns nothing onto a field that is over its cap.</param>
    public BubbleBehavior? SpawnRandomBubble(bool checkAvailable, bool checkAmount)
    {
        // The test is for more than the cap: with a cap of 10, a field of exactly 10 still gets an
        // eleventh.
        if (checkAmount && bubbles.Count > FieldCap)
            return null;
        // Null here means that no fitting entry was found, which SpawnTowardsPair takes as its cue
        // to try again without the pairing rule.
        if ((checkAvailable && !PairAvailable() ? TakePairingEntry() : TakeNextEntry()) is not { } entry)
            return null;

        if (LevelController.CreateBubbleData(entry, out var data))
            return SpawnBubble(entry, data, GetRandomPosition(), quickAppearance: false, Vector2.Zero);

        Log.Error(NoBubbleError);
        return null;
    }

    public BubbleBehavior SpawnBubble(
        BubbleSpawnData spawnData, BubbleData data, Vector3 position, bool quickAppearance, Vector2 startVelocity)
    {
        // On a field where nothing can be flung, nothing could break the newcomer free.
        var canBeBroken = IsActiveBubbleExists();
        // The check above must precede this call, or the newcomer would count itself as a bubble
        // that can be flung.
        var bubble = SpawnBubble(data, position, quickAppearance, startVelocity);
        // If both values are set, ice wins. When canBeBroken is false, the bubble arrives plain
        // whatever its entry says.
        if (canBeBroken && spawnData.iceHP > 0)
        {
            // The effect object is shared between bubbles, so its health is set just before each
            // use.
            LevelController.IceSpecialEffect.Health = spawnData.iceHP;
            LevelController.IceSpecialEffect.ApplyEffect(bubble);
        }
        else if (canBeBroken && spawnData.boxHP > 0)
        {
            LevelController.CrateSpecialEffect.Health = spawnData.boxHP;
            LevelController.CrateSpecialEffect.ApplyEffect(bubble);
        }

        CheckIfBombSpawnRequired();
        return bubble;
    }

    public BubbleBehavior SpawnBubble(BubbleData data, Vector3 position, bool quickAppearance, Vector2 startVelocity)
    {
        var bubble = bubblesPool.GetPooledComponent(OnFieldAt(position))!;
        bubble.Init(data, quickAppearance, startVelocity);
        // Adding at the end keeps the list oldest first, the order that GetPair and
        // TakePairingEntry search in.
        bubbles.Add(bubble);
        return bubble;
    }

    public void SpawnIceBubble()
    {
        if (!LevelController.CreateRandomBubbleData(out var data))
        {
            Log.Error(NoBubbleError);
            return;
        }

        var position = new Vector3(Rng.Range(-2f, 2f), Rng.Range(-3f, 3f), 0);
        LevelController.IceSpecialEffect.ApplyEffect(SpawnBubble(data, position, quickAppearance: false, Vector2.Zero));
    }

    /// <summary>Makes up for a bubble that the spikes have destroyed.</summary>
    public void OnBubblePopped(BubbleBehavior bubble) => Refill();

    public void CheckIfBombSpawnRequired()
    {
        // Due bombs are removed and counted once, before any is dropped, so none falls twice. At
        // turn 5, entries for 3, 5 and 8 give two bombs and leave the last waiting.
        for (var due = bombData.RemoveAll(static bomb => LevelController.Turn >= bomb.MovesToSpawn); due > 0; due--)
            SpawnBomb();
    }

    public BombBehavior SpawnBomb() => DropBomb(bombPool);

    public BombBehavior SpawnPUBomb() => DropBomb(bombPUPool);

    private IEnumerable<Wait> InitialSpawnSteps(SimpleCallback? onSpawned)
    {
        for (var i = 0; i < FieldCap; i++)
        {
            SpawnRandomBubble(checkAvailable: false, checkAmount: false);
            yield return Wait.Seconds(initialSpawnPause.Draw());
        }

        CheckIfBombSpawnRequired();
        // Without a pair the player could not merge, so one more bubble is sent, even past the
        // cap.
        if (!PairAvailable())
            SpawnRandomBubble(checkAvailable: false, checkAmount: false);

        SetDragOfAll(BubblesPhysicsData.BubbleDragMax);
        HighlightedPair.ActivateWithDelay(HighlightedPair.HIGHLIGHT_DELAY);
        onSpawned?.Invoke();
    }

    private void Refill()
    {
        // The queue test ends the loop on a field that is below its cap when nothing is left to
        // send.
        while (bubbles.Count < FieldCap && LevelController.Level.SpawnQueue.Count > 0)
            SpawnTowardsPair(checkAmount: true);
    }

    /// <summary>Spawns a bubble that gives the field a pair if there is one, and otherwise the next in line.</summary>
    private void SpawnTowardsPair(bool checkAmount)
    {
        // The first call fails if the field has no pair and no partner is queued; the second then
        // accepts any entry. Over the cap, with checkAmount set, both spawn nothing.
        if (SpawnRandomBubble(checkAvailable: true, checkAmount) is null)
            SpawnRandomBubble(checkAvailable: false, checkAmount);
    }

    private static BubbleSpawnData? TakeNextEntry() =>
        LevelController.GetRandomSpawnBubble(out var entry) ? entry : null;

    private BubbleSpawnData? TakePairingEntry()
    {
        foreach (var bubble in bubbles)
        {
            // Queued bubbles are stage 0, so only a stage-0 bubble can find its match there.
            // Completed branches are passed over, as are those the recipe never asked for.
            if (bubble.Data.stageId == 0 && !IsBranchCompleted(bubble.Data.branch)
                && LevelController.TryGetSpawnData(bubble.Data, out var entry))
                return entry;
        }

        return null;
    }

    private BombBehavior DropBomb(Pool pool) =>
        pool.GetPooledObject(OnFieldAt(GetRandomPosition()))!.Get<BombBehavior>();

    private PooledObjectSettings OnFieldAt(Vector3 position) =>
        new PooledObjectSettings(activate: true, useActiveOnHierarchy: false)
            .SetParrent(Transform)
            .SetPosition(position);
}
