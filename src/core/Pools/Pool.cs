/*
 * Lends out scene objects and tells free copies from busy ones by their active state, so
 * deactivating a copy is what gives it back. Requests go through FindFree, which initialises the
 * pool if needed, picks a template and takes its first free copy or grows the list. A single pool
 * keeps its copies in pooledObjects; a multi pool keeps one list per template, at the template's
 * index. PutCopy makes the copies and then calls the InitGeneric hooks, through which a derived
 * pool keeps data at the same indexes.
 */
namespace Orvane;

/// <summary>
/// Copies of a template, or of several weighted ones, that are used over and over. A copy is free while it is
/// inactive. A request gives none when all are busy and the pool may not grow.
/// </summary>
public partial class Pool(PoolSettings settings)
{
    /// <summary>In place of a template's index: the one template of a single pool, or one drawn by weight.</summary>
    private protected const int AnyTemplate = -1;

    /// <summary>
    /// The sequence number follows directly: a seventh copy named Ball becomes "Ball 7", or "Ball
    /// e7" when it was made by growth.
    /// </summary>
    private const string MadeUpFront = " ";
    private const string MadeByGrowth = " e";

    private protected readonly List<SceneObject> pooledObjects = [];
    private protected readonly List<List<SceneObject>> multiPooledObjects = [];

    /// <summary>
    /// A list of its own, so that later additions or removals in the settings' list do not shift
    /// the template indexes used here.
    /// </summary>
    private readonly List<MultiPoolTemplate> multiPoolTemplatesList = [.. settings.multiPoolTemplatesList];
    /// <summary>
    /// Set by Fill only once a template is found, so a pool without one tries again, and complains
    /// again, at each request.
    /// </summary>
    private bool inited;

    public enum PoolType
    {
        Single,
        Multi,
    }

    public string Name { get; } = settings.name;

    public PoolType Type { get; } = settings.type;

    public SceneObject? SinglePoolTemplate { get; } = settings.singlePoolTemplate;

    public int Size { get; } = settings.size;

    public bool AutoSizeIncrement { get; } = settings.autoSizeIncrement;

    public Transform? ObjectsContainer { get; } = settings.objectsContainer;

    /// <summary>Whether the registry had no pool of this name when this one was made.</summary>
    public bool IsRuntimeCreated { get; } = !PoolManager.PoolExists(settings.name);

    /// <summary>
    /// PutCopy fills only the list that suits Type, so joining both covers either kind of pool.
    /// </summary>
    private IEnumerable<SceneObject> LivingCopies =>
        pooledObjects.Concat(multiPooledObjects.SelectMany(copies => copies)).Where(copy => !copy.IsDestroyed);

    public void Initialize()
    {
        if (inited)
            return;

        if (Type == PoolType.Single)
        {
            Fill(AnyTemplate, "There's no attached template at pool");
            return;
        }

        // An earlier attempt that found no template has left empty lists behind; without this they
        // would push the new ones off their template's index.
        multiPooledObjects.Clear();
        for (var poolIndex = 0; poolIndex < MultiPoolTemplatesAmount; poolIndex++)
        {
            // Added even if the template is missing, so that list and template keep the same
            // index. Each template gets Size copies: three templates at size 10 make 30.
            multiPooledObjects.Add([]);
            Fill(poolIndex, "There's a template that is not attached at pool");
        }
    }

    /// <param name="activateObject">A copy that is left inactive is still free for the next request.</param>
    public SceneObject? GetPooledObject(bool activateObject = true) =>
        HandOut(useActiveOnHierarchy: false, position: null, activateObject);

    public SceneObject? GetPooledObject(Vector3 position, bool activateObject = true) =>
        HandOut(useActiveOnHierarchy: false, position, activateObject);

    public SceneObject? GetHierarchyPooledObject(bool activateObject = true) =>
        HandOut(useActiveOnHierarchy: true, position: null, activateObject);

    public SceneObject? GetHierarchyPooledObject(Vector3 position, bool activateObject = true) =>
        HandOut(useActiveOnHierarchy: true, position, activateObject);

    public SceneObject? GetPooledObject(PooledObjectSettings settings) =>
        GetMultiPooledObjectByIndex(AnyTemplate, settings);

    public SceneObject? GetMultiPooledObjectByIndex(int index, PooledObjectSettings settings)
    {
        var copy = FindFree(index, settings.UseActiveOnHierarchy);
        if (copy is not null)
            settings.SetupPooledObject(copy);
        return copy;
    }

    public void ReturnToPoolEverything(bool resetParrent = false)
    {
        // A snapshot, because code that runs on deactivation may add or remove copies, which would
        // break a lazy enumeration of the lists.
        foreach (var copy in LivingCopies.ToList())
        {
            if (resetParrent)
                copy.Transform.SetParent(ObjectsContainer);
            copy.SetActive(false);
        }
    }

    public void ResetParrents()
    {
        foreach (var copy in LivingCopies.ToList())
            copy.Transform.SetParent(ObjectsContainer);
    }

    /// <summary>Destroys every copy. From then on the pool has only what it grows.</summary>
    public void Clear()
    {
        foreach (var copy in LivingCopies.ToList())
            copy.Destroy();

        pooledObjects.Clear();
        // The inner lists are emptied but kept: inited stays true, so Initialize would not make
        // them again and CopiesOf would fail.
        multiPooledObjects.ForEach(copies => copies.Clear());
        OnPoolCleared();
    }

    /// <summary>Tops a single pool up to so many copies.</summary>
    public void CreatePoolObjects(int count)
    {
        while (SinglePoolTemplate is not null && pooledObjects.Count < count)
            PutCopy(AnyTemplate, pooledObjects.Count, MadeUpFront);
    }

    public void DeleteAllNullRefsInSpawnedObjects()
    {
        // Backwards, so that a removal shifts only entries already checked. The hook follows each
        // removal at once, which keeps a derived pool's indexes in step.
        for (var i = pooledObjects.Count - 1; i >= 0; i--)
        {
            if (!pooledObjects[i].IsDestroyed)
                continue;

            Log.Info($"Found null ref in pool: {Name}");
            pooledObjects.RemoveAt(i);
            OnCopyRemoved(i);
        }
    }

    /// <summary>
    /// TrueForAll is true for an empty list, hence the separate demand for at least one template.
    /// </summary>
    public bool IsAllTemplatesAssigned() => Type == PoolType.Single
        ? SinglePoolTemplate is not null
        : MultiPoolTemplatesAmount > 0 && multiPoolTemplatesList.TrueForAll(entry => entry.template is not null);

    protected virtual void InitGenericSingleObject(SceneObject copy) { }

    protected virtual void InitGenericMultiObject(int poolIndex, SceneObject copy) { }

    protected virtual void OnPoolCleared() { }

    private protected virtual void OnCopyRemoved(int index) { }

    private protected virtual void OnDestroyedCopyFound(SceneObject template) { }

    // The usual requests come with every effect and every bubble, so they do without a settings object.
    private SceneObject? HandOut(bool useActiveOnHierarchy, Vector3? position, bool activate)
    {
        var copy = FindFree(AnyTemplate, useActiveOnHierarchy);
        // Placed before it is activated, so the copy does not wake up at its last position.
        if (position is { } place)
            copy?.Transform.Position = place;
        copy?.SetActive(activate);
        return copy;
    }

    private SceneObject? FindFree(int poolIndex, bool useActiveOnHierarchy)
    {
        Initialize();
        if (!inited)
            return null;

        // A single pool ignores the index, but in a multi pool AnyTemplate is no valid index and
        // has to be replaced before the lookups below.
        if (Type == PoolType.Multi && poolIndex == AnyTemplate)
            poolIndex = DrawTemplate();
        if (TemplateOf(poolIndex) is not { } template)
            return null;

        var copies = CopiesOf(poolIndex);
        for (var i = 0; i < copies.Count; i++)
        {
            // A destroyed copy is replaced at its own index, so the other indexes hold. The
            // replacement is inactive, so the check below hands it out at once.
            if (copies[i].IsDestroyed)
            {
                OnDestroyedCopyFound(template);
                PutCopy(poolIndex, i, MadeUpFront);
            }

            if (!(useActiveOnHierarchy ? copies[i].IsActiveInHierarchy : copies[i].IsActive))
                return copies[i];
        }

        return AutoSizeIncrement ? PutCopy(poolIndex, copies.Count, MadeByGrowth) : null;
    }

    private void Fill(int poolIndex, string complaint)
    {
        if (TemplateOf(poolIndex) is null)
        {
            Log.Error($"[PoolManager] {complaint}: \"{Name}\"");
            return;
        }

        inited = true;
        for (var i = 0; i < Size; i++)
            PutCopy(poolIndex, CopiesOf(poolIndex).Count, MadeUpFront);
    }

    /// <summary>Makes a copy for a place in a template's list, or for the place after its end.</summary>
    private SceneObject PutCopy(int poolIndex, int index, string nameAddition)
    {
        var copy = PoolManager.SpawnObject(TemplateOf(poolIndex)!, ObjectsContainer);
        copy.Name += $"{nameAddition}{PoolManager.SpawnedObjectsAmount}";
        copy.SetActive(false);
        // Listed before the hooks run, because a derived pool finds the copy's index by searching
        // this list.
        Put(CopiesOf(poolIndex), index, copy);

        if (Type == PoolType.Single)
            InitGenericSingleObject(copy);
        else
            InitGenericMultiObject(poolIndex, copy);
        return copy;
    }

    /// <summary>
    /// In a list of three, index 1 overwrites the second item and index 3 appends a fourth.
    /// </summary>
    private protected static void Put<TItem>(List<TItem> list, int index, TItem item)
    {
        if (index < list.Count)
            list[index] = item;
        else
            list.Add(item);
    }

    private SceneObject? TemplateOf(int poolIndex) =>
        Type == PoolType.Single ? SinglePoolTemplate : multiPoolTemplatesList[poolIndex].template;

    private List<SceneObject> CopiesOf(int poolIndex) =>
        Type == PoolType.Single ? pooledObjects : multiPooledObjects[poolIndex];
}
