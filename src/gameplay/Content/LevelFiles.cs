/*
 * Loads each level and checks it against the database before play can reach it. LoadAll calls Load
 * per file, which reads the JSON and throws on the first fault that LayoutFaults or RecipeFaults
 * yields. Both are lazy iterators, so a later check runs only if the earlier ones found nothing,
 * and some checks depend on that.
 */
namespace Orvane.BubbleMerge;

/// <summary>Reads the level files, and refuses at start-up what would otherwise fail in the middle of play.</summary>
public static class LevelFiles
{
    private const string Folder = "levels";

    /// <summary>In the order of their file names.</summary>
    /// <param name="database">Holds the branches and templates that the levels may name.</param>
    public static Level[] LoadAll(LevelDatabase database)
    {
        Level[] levels = [.. Assets.JsonFilesIn(Folder).Select(name => Load(name, database))];
        // Any is false for an empty array too, so a folder without levels is also refused here.
        return levels.Any(level => level.CanBeUsedInRandomizer)
            ? levels
            : throw new AssetException(
                Folder, "canBeUsedInRandomizer: No level has it, so none could follow the last one.");
    }

    private static Level Load(string name, LevelDatabase database)
    {
        var level = Assets.Json<Level>(name);
        // Only the first fault is reported, and the recipe is not examined until the layout has
        // passed.
        return LayoutFaults(level, database).Concat(RecipeFaults(level, database)).FirstOrDefault() is { } fault
            ? throw new AssetException($"{name}.json", fault)
            : level;
    }

    private static IEnumerable<string> LayoutFaults(Level level, LevelDatabase database)
    {
        if (database.GetShape(level.LevelShapeType) is null)
            yield return $"$.levelShapeType: There is no shape {level.LevelShapeType}.";
        if (database.GetBackground(level.LevelBackType) is null)
            yield return $"$.levelBackType: There is no background {level.LevelBackType}.";

        foreach (var (index, item) in level.Items.Index())
        {
            if (item is null || database.GetItem(item.Type) is null)
                yield return $"$.items[{index}].type: There is no such item.";
        }

        // Reading item.Type without a null test relies on the loop above: a null item has already
        // yielded a fault, and FirstOrDefault asks for no more. The count must be even because
        // SetLevelItems links teleports two by two in list order.
        if (level.Items.Count(item => item.Type == Item.Teleport) % 2 != 0)
            yield return "$.items: Teleports come in pairs, and the last one has no partner.";
    }

    private static IEnumerable<string> RecipeFaults(Level level, LevelDatabase database)
    {
        const string Path = "$.requirements.recipe.ingridients";
        var ingredients = level.Requirements.Recipe.Ingridients;
        if (ingredients.Count == 0)
            yield return $"{Path}: The recipe is empty.";

        foreach (var (index, ingredient) in ingredients.Index())
        {
            // The branch has to be found first, since its stages give the range for stageId.
            if (database.GetBranch(ingredient.branch) is not { } branch)
                yield return $"{Path}[{index}].branch: There is no branch {ingredient.branch}.";
            else if (!branch.stages.IsInRange(ingredient.stageId))
                yield return $"{Path}[{index}].stageId: {branch.branch} has stages 0 to {branch.stages.Length - 1}.";
            else if (ingredient.amount < 1)
                yield return $"{Path}[{index}].amount: It must be at least 1.";
        }
    }
}
