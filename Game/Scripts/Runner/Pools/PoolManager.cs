namespace Fluffins;

/// <summary>A scene's pools, by name.</summary>
public sealed class PoolManager : Component
{
    public enum PoolManagerType { Global, Local }

    public const string CACHE_FILE_NAME = "PoolManagerCache";

    private static PoolManager? instance;

    public SceneObject? objectsContainer;
    public List<Pool> pools = [];
    public PoolManagerType poolType = PoolManagerType.Local;

    // Flags of the scene's configuration that nothing reads.
    public bool useCache, debugMode;

    /// <summary>Never set: a manager builds its pools when it starts, and nothing asks whether it has.</summary>
    public bool isInited;

    public PoolManagerCache? cache;
    public string currentCacheId = "";

    private Dictionary<string, Pool> poolsDictionary = [];

    // Others may look their pools up as early as in their own creation hooks.
    public override int HookOrder => -100;

    internal static SceneObject? Container => Current?.objectsContainer;

    private static PoolManager? Current
    {
        get
        {
            InitSingletone();
            return instance;
        }
    }

    public static Pool? GetPoolByName(string poolName) => Current?.poolsDictionary.GetValueOrDefault(poolName);

    public static Pool AddNewPool(string poolName, Template poolObj, int poolSize)
    {
        var manager = Current ?? throw new InvalidOperationException($"There is no pool manager for the pool \"{poolName}\".");
        var pool = new Pool(poolName, poolObj, poolSize);
        manager.Register(pool);
        manager.pools.Add(pool);
        return pool;
    }

    /// <summary>One more inactive copy, in the container whatever the pool's own parent is.</summary>
    public static SceneObject? AddObjectToPool(Pool pool) => pool.AddCopy(Container);

    public static void InitSingletone()
    {
        if (!instance.Exists()) instance = Stage.Find<PoolManager>();
    }

    public static void InitializeCache(string levelId)
    {
        if (Current is not { } manager) return;
        manager.currentCacheId = levelId;
        if (manager.cache?.ContainsLevel(levelId) == true) manager.ReloadPools();
        else Log.Info("There is no cache");
    }

    public static void OnCachedLevelComplete() => Current?.currentCacheId = "";

    public void Init()
    {
        if (!instance.Exists()) return;
        objectsContainer ??= new SceneObject("PooledObjects");
        if (poolType == PoolManagerType.Global)
        {
            Owner.KeepAcrossScenes();
            objectsContainer.KeepAcrossScenes();
        }

        poolsDictionary = [];
        foreach (var pool in pools)
        {
            // One pool that cannot be built must not take the pools after it down with it.
            try
            {
                Register(pool);
            }
            catch (Exception e)
            {
                Log.Exception(new InvalidOperationException($"The pool \"{pool.name}\" could not be built.", e));
            }
        }
    }

    public void ReloadPools() => pools.ForEach(pool => pool.ReloadPool());

    // The game's pool sizes are authored, so no learnt sizes are kept between runs.
    public void LoadCahe() { }

    public void UpdateCache() { }

    public void DeleteCache() { }

    protected override void WhenCreated()
    {
        instance = this;
        Init();
    }

    private void Register(Pool pool)
    {
        pool.InitializePool();
        if (!poolsDictionary.TryAdd(pool.name, pool)) Log.Error($"There is already a pool named \"{pool.name}\".");
    }
}
