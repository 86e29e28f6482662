namespace Orvane.BubbleMerge;

/// <summary>The levels in the order of play, and everything that they refer to by name.</summary>
public sealed class LevelDatabase : Asset
{
    public Level[] levels = [];
    public required EvolutionBranch[] branches;
    public required LevelItem[] items;
    public required LevelShape[] levelShapes;
    public required LevelBackground[] levelBackgrounds;

    public LevelItem[] Items => items;
    public LevelShape[] LevelShapes => levelShapes;
    public LevelBackground[] LevelBackgrounds => levelBackgrounds;

    /// <summary>Past the last level, every call draws anew among those that allow it.</summary>
    public Level GetLevel(int levelId)
    {
        if (levels.IsInRange(levelId))
            return levels[levelId];

        return Array.FindAll(levels, level => level.CanBeUsedInRandomizer).GetRandomItem();
    }

    public EvolutionBranch? GetBranch(Branch branch) => Array.Find(branches, record => record.branch == branch);

    public LevelItem? GetItem(Item type) => Array.Find(items, record => record.Type == type);

    public LevelShape? GetShape(LevelShapeType type) => Array.Find(levelShapes, record => record.Type == type);

    public LevelBackground? GetBackground(LevelBackgroundType type) =>
        Array.Find(levelBackgrounds, record => record.Type == type);
}
