/*
 * Gives static access to one live PoolManager, found in the scene on first need and then used
 * until it is destroyed. InitSingletone adopts it and sends the pools already in its list through
 * Register, which enters them by name and initialises them. The list and the dictionary hold the
 * same pools and have to change together. Without a manager, pools can still be made and used, but
 * they are not registered.
 */
namespace Orvane;

/// <summary>
/// The scene's registry of pools by name. It also numbers the copies of every pool, registered or not.
/// </summary>
public sealed class PoolManager : Component
{
    private static PoolManager? instance;

    public List<Pool> poolsList = [];

    private readonly Dictionary<string, Pool> poolsDictionary = [];
    private int spawnedObjectAmount;

    public static int SpawnedObjectsAmount => instance?.spawnedObjectAmount ?? 0;

    /// <summary>There is no container common to all pools: each names its own.</summary>
    public static Transform? ObjectsContainerTransform => null;

    /// <summary>
    /// Without a registry this is a throwaway empty list, so loops over it do nothing, while access
    /// by index throws.
    /// </summary>
    private static List<Pool> Pools => instance?.poolsList ?? [];

    /// <returns>The earlier pool when the name is taken.</returns>
    public static Pool AddPool(PoolSettings settings) => Register(settings.name, () => new Pool(settings));

    /// <inheritdoc cref="AddPool(PoolSettings)"/>
    public static PoolGeneric<T> AddPool<T>(PoolSettings settings) where T : class =>
        (PoolGeneric<T>)Register(settings.name, () => new PoolGeneric<T>(settings));

    public static void AddPool(Pool pool) => Register(pool.Name, () => pool);

    public static Pool? GetPoolByName(string name)
    {
        var pool = InitSingletone()?.poolsDictionary.GetValueOrDefault(name);
        if (pool is null)
            Log.Error($"[PoolManager] Not found pool with name: '{name}'");
        return pool;
    }

    /// <summary>
    /// The cast lets null through but throws if the pool of this name is of another kind.
    /// </summary>
    public static PoolGeneric<T>? GetPoolByName<T>(string name) where T : class => (PoolGeneric<T>?)GetPoolByName(name);

    public static bool PoolExists(string name) => instance?.poolsDictionary.ContainsKey(name) ?? false;

    public static void DestroyPool(Pool pool)
    {
        pool.Clear();
        // An unregistered pool may share its name with a registered one, so the name is freed only
        // if this very pool was in the list.
        if (Pools.Remove(pool))
            instance?.poolsDictionary.Remove(pool.Name);
    }

    public static void Unload() => Pools.ForEach(pool => pool.ReturnToPoolEverything(resetParrent: true));

    public static void RemoveAllNullObjects() => Pools.ForEach(pool => pool.DeleteAllNullRefsInSpawnedObjects());

    public static bool IsAllTemplatesAssignedAtPool(int index) => Pools[index].IsAllTemplatesAssigned();

    public static void RecalculateWeightsAtPool(int index) => Pools[index].RecalculateWeights();

    public static SceneObject SpawnObject(SceneObject template, Transform? parent)
    {
        InitSingletone()?.spawnedObjectAmount += 1;
        return Template.Copy(template, parent);
    }

    protected override void WhenCreated() => InitSingletone(this);

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private static PoolManager? InitSingletone(PoolManager? candidate = null)
    {
        if (instance is { IsDestroyed: false })
            return instance;

        instance = candidate ?? Stage.FindAll<PoolManager>().FirstOrDefault();
        if (instance is null)
        {
            Log.Error("[PoolManager]: Please, add PoolManager behaviour at scene.");
            return null;
        }

        // Register appends to poolsList, so the old list is set aside before it is walked. The
        // instance is already assigned, so the nested InitSingletone calls return at once. Of two
        // pools with one name, the first stays.
        var authored = instance.poolsList;
        instance.poolsList = [];
        authored.ForEach(AddPool);
        return instance;
    }

    private static Pool Register(string name, Func<Pool> create)
    {
        var registry = InitSingletone();
        if (registry?.poolsDictionary.GetValueOrDefault(name) is { } earlier)
        {
            Log.Error($"[Pool manager] Adding a new pool failed. Name \"{name}\" already exists.");
            return earlier;
        }

        // Created only after the name check, and before it is entered, since the constructor asks
        // PoolExists for IsRuntimeCreated.
        var pool = create();
        registry?.poolsDictionary.Add(name, pool);
        registry?.poolsList.Add(pool);
        pool.Initialize();
        return pool;
    }
}
