namespace Hollowcrest.Engine;

/// <summary>Something that is drawn. Higher orders cover lower ones; within an order, newer covers older.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> running = [];
    private static long created;

    [NotCopied] private readonly long age = created++;

    public int Order { get; init; }

    /// <summary>This renderer's own material values, which its material reads.</summary>
    public MaterialValues Values { get; } = new();

    /// <summary>Back to front.</summary>
    internal static IReadOnlyList<Renderer> Running => running;

    internal static void DrawAll(DrawList list)
    {
        foreach (var renderer in running)
        {
            list.ToWorld = renderer.Transform.WorldMatrix2D;
            Guard.Run((renderer, list), static state => state.renderer.Draw(state.list));
        }
    }

    /// <summary>Adds to the list in the object's local space.</summary>
    protected abstract void Draw(DrawList list);

    protected override void WhenEnabled()
    {
        var index = running.Count;
        while (index > 0 && (running[index - 1].Order, running[index - 1].age).CompareTo((Order, age)) > 0)
            index--;
        running.Insert(index, this);
    }

    protected override void WhenDisabled() => running.Remove(this);
}
