/*
 * Holds an authored level and turns its recipe into the queue that feeds the field. Init must run
 * before the queue is drawn on: it rebuilds spawnQueue and marks some entries with ice or a crate.
 * GetNextSpawnData and TryGetSimilarSpawnData then remove entries through TakeFirst, while
 * AddBubbleToQueue puts material back. Both directions count in stage-0 bubbles through
 * MaterialOf.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvane.BubbleMerge;

/// <summary>One level as it was authored, and the queue of bubbles that it has yet to spawn.</summary>
public sealed class Level : Asset
{
    private const float ReplayRewardShare = 0.3f;

    /// <summary>What the level is meant to teach or test, for whoever edits it next.</summary>
    public string note = "";

    public int bubblesOnTheFieldAmount;
    public int turnsLimit;
    public int coinsReward = 20;
    public GeneralLevelTarget requirements = new();
    public bool canBeUsedInRandomizer = true;
    public ItemSave[] items = [];
    public LevelShapeType levelShapeType;
    public LevelBackgroundType levelBackType;

    private List<BubbleSpawnData> spawnQueue = [];

    public int BubblesOnTheFieldAmount => bubblesOnTheFieldAmount;
    public int TurnsLimit => turnsLimit;
    public GeneralLevelTarget Requirements => requirements;
    public bool CanBeUsedInRandomizer => canBeUsedInRandomizer;
    public List<BubbleSpawnData> SpawnQueue => spawnQueue;
    public ItemSave[] Items => items;
    public int ItemsAmount => items.Length;
    public LevelShapeType LevelShapeType => levelShapeType;
    public LevelBackgroundType LevelBackType => levelBackType;

    /// <summary>
    /// The cast drops the fraction: a reward of 25 pays 7 on a replay, from 7.5.
    /// </summary>
    public int CoinsReward =>
        (int)(coinsReward * (LevelController.IsLevelCompletedForTheFirstTime ? 1f : ReplayRewardShare));

    /// <summary>Fills the queue with exactly the stage-0 bubbles that the recipe takes.</summary>
    public void Init()
    {
        spawnQueue = [];
        foreach (var ingredient in requirements.Recipe.Ingridients)
        {
            // An ingredient of amount 3 at stage 2 queues 3 * 4 = 12 bubbles.
            for (var i = 0; i < ingredient.amount * MaterialOf(ingredient.stageId); i++)
                spawnQueue.Add(new BubbleSpawnData { branch = ingredient.branch });
        }

        spawnQueue.Shuffle();

        // The copy shares its entry objects with the queue, so marking them here marks the queued
        // ones.
        List<BubbleSpawnData> plain = [.. spawnQueue];
        plain.Shuffle();
        foreach (var entry in plain.Take(requirements.IceBubblesPerLevel))
            entry.iceHP = requirements.IceBubblesHealth;
        // Skipping the iced entries keeps ice and crate off the same bubble. With 4 entries, 3 for
        // ice and 2 for crates, only one crate is given.
        foreach (var entry in plain.Skip(requirements.IceBubblesPerLevel).Take(requirements.BoxesPerLevel))
            entry.boxHP = requirements.BoxesHealth;
    }

    public bool GetNextSpawnData([NotNullWhen(true)] out BubbleSpawnData? data) =>
        TakeFirst(static entry => true, out data);

    public bool TryGetSimilarSpawnData(BubbleData data, [NotNullWhen(true)] out BubbleSpawnData? similarSpawnData) =>
        TakeFirst(entry => entry.branch == data.branch, out similarSpawnData);

    /// <summary>Gives back the stage-0 bubbles that a lost bubble was made of.</summary>
    public void AddBubbleToQueue(BubbleData data)
    {
        for (var i = 0; i < MaterialOf(data.stageId); i++)
            spawnQueue.Insert(Rng.Range(0, spawnQueue.Count), new BubbleSpawnData { branch = data.branch });
    }

    /// <summary>
    /// Each stage takes two bubbles of the stage below, so stage 3 is worth 8.
    /// </summary>
    private static int MaterialOf(int stageId) => 1 << stageId;

    private bool TakeFirst(Predicate<BubbleSpawnData> fits, [NotNullWhen(true)] out BubbleSpawnData? entry)
    {
        entry = spawnQueue.Find(fits);
        return entry is not null && spawnQueue.Remove(entry);
    }
}
