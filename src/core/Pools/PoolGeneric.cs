/*
 * Lets a pool be asked for components by keeping, beside the base pool's lists of copies, lists of
 * their components with the same indexes. The base class calls the InitGeneric hooks for each copy
 * it makes, and the removal and clearing hooks keep both sides in step. A request takes a copy
 * from the base pool, and ComponentOf then uses the copy's index to find the component without
 * searching the copy again.
 */
namespace Orvane;

/// <summary>A pool that hands out one component of each copy instead of the copy.</summary>
public sealed class PoolGeneric<T>(PoolSettings settings) : Pool(settings) where T : class
{
    // Each component has the index of its copy, so a copy without one leaves a gap.
    private readonly List<T?> pooledComponents = [];
    private readonly List<List<T?>> multiPooledComponents = [];

    public delegate void TCallback(T value);

    public T? GetPooledComponent(bool activateObject = true) => ComponentOf(GetPooledObject(activateObject));

    public T? GetPooledComponent(Vector3 position, bool activateObject = true) =>
        ComponentOf(GetPooledObject(position, activateObject));

    public T? GetHierarchyPooledComponent(bool activateObject = true) =>
        ComponentOf(GetHierarchyPooledObject(activateObject));

    public T? GetHierarchyPooledComponent(Vector3 position, bool activateObject = true) =>
        ComponentOf(GetHierarchyPooledObject(position, activateObject));

    public T? GetPooledComponent(PooledObjectSettings settings) => ComponentOf(GetPooledObject(settings));

    public T?[] GetPooledComponents(int amount, bool activateObject = true) =>
        GetPooledComponents(amount, new PooledObjectSettings(activateObject));

    /// <summary>
    /// One request follows another, and activating a copy is what makes the next request pass over
    /// it. The array has amount entries, with null where the pool had nothing to give.
    /// </summary>
    public T?[] GetPooledComponents(int amount, PooledObjectSettings settings) =>
        [.. Enumerable.Range(0, amount).Select(_ => GetPooledComponent(settings))];

    /// <summary>Visits the components of a single pool, free and busy alike.</summary>
    public void ForEach(TCallback callback)
    {
        // The count is read anew at each step, so the callback may make the pool grow; the new
        // components are then visited too.
        for (var i = 0; i < pooledComponents.Count; i++)
        {
            if (pooledComponents[i] is { } component && !pooledObjects[i].IsDestroyed)
                callback(component);
        }
    }

    protected override void InitGenericSingleObject(SceneObject copy) =>
        Put(pooledComponents, pooledObjects.IndexOf(copy), FindComponent(copy));

    protected override void InitGenericMultiObject(int poolIndex, SceneObject copy)
    {
        // A missing template makes no copies, so its list may still have to be added: if template
        // 0 is missing, the first copy of template 1 adds two lists.
        while (multiPooledComponents.Count <= poolIndex)
            multiPooledComponents.Add([]);
        Put(multiPooledComponents[poolIndex], multiPooledObjects[poolIndex].IndexOf(copy), FindComponent(copy));
    }

    protected override void OnPoolCleared()
    {
        pooledComponents.Clear();
        multiPooledComponents.Clear();
    }

    private protected override void OnCopyRemoved(int index) => pooledComponents.RemoveAt(index);

    private protected override void OnDestroyedCopyFound(SceneObject template) =>
        Log.Warning($"Destroyed pool object located: {template.Name}");

    private T? FindComponent(SceneObject copy)
    {
        var component = copy.Find<T>();
        if (component is null)
            Log.Error($"[PoolManager] There's no attached component of type {typeof(T).Name} at pool: \"{Name}\"");
        return component;
    }

    private T? ComponentOf(SceneObject? copy)
    {
        if (copy is null)
            return null;

        // A single pool has no lists here and goes straight to the last line.
        for (var poolIndex = 0; poolIndex < multiPooledObjects.Count; poolIndex++)
        {
            if (multiPooledObjects[poolIndex].IndexOf(copy) is >= 0 and var index)
                return multiPooledComponents[poolIndex][index];
        }

        return pooledComponents[pooledObjects.IndexOf(copy)];
    }
}
