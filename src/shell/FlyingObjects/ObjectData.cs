/*
 * Pairs a branch with its icon template; Initialise must build the pool before an icon is taken
 * from it.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>One kind of flying icon.</summary>
public sealed class ObjectData
{
    public Branch branch;
    public required SceneObject template;

    public Pool Pool { get; private set; } = null!;

    public void Initialise(Transform container) => Pool = new Pool(new PoolSettings(template, 1, true, container));
}
