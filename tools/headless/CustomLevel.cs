using Orvane;
using Orvane.BubbleMerge;

namespace Hollowcrest.Headless;

/// <summary>Levels that are made for one occasion, and so do not change when the shipped ones do.</summary>
public static class CustomLevel
{
    /// <summary>An open field of six bubbles, with turns to spare. Any of that can be set afterwards.</summary>
    public static Level Of(params Requirement[] recipe) => new()
    {
        levelShapeType = LevelShapeType.Base,
        bubblesOnTheFieldAmount = 6,
        turnsLimit = 99,
        requirements = new() { recipe = new() { Ingridients = [.. recipe] } },
    };

    /// <summary>A level that only a last-stage feather would win, for trying things out undisturbed.</summary>
    public static Level Endless() => Of(new Requirement(Branch.Feather, 4, 1));

    /// <param name="degrees">Anticlockwise.</param>
    public static Level With(this Level level, Item item, Vector2 position, float degrees = 0)
    {
        level.items = [.. level.items, new(item, new(position, 0), new(0, 0, degrees), Vector3.One)];
        return level;
    }
}
