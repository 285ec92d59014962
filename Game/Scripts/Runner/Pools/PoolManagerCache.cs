/*
 * Keeps a list of pool sizes under each level's id, where each size is a running average that
 * UpdateSize blends new values into.
 */
namespace Fluffins;

/// <summary>The pool sizes that each level has been seen to need.</summary>
public sealed class PoolManagerCache
{
    private readonly Dictionary<string, List<PoolCache>> poolsCache = [];

    public List<PoolCache>? GetPoolCache(string levelId) => poolsCache.GetValueOrDefault(levelId);

    public bool IsEmpty() => poolsCache.Count == 0;

    public bool ContainsLevel(string levelId) => poolsCache.ContainsKey(levelId);

    public void UpdateCache(string levelId, List<PoolCache> poolCache) => poolsCache[levelId] = poolCache;
}

/// <summary>The running average of one pool's size.</summary>
public sealed class PoolCache(string poolName, int poolSize)
{
    public string poolName = poolName;
    public int poolSize = poolSize;
    public int updatesCount = 1;

    public void UpdateSize(int newSizeValue)
    {
        Log.Info($"## updating cache for {poolName} old value: {poolSize} new val: {newSizeValue} updates count: {updatesCount}");
        // The old average weighs as much as the updates behind it: 10 with a count of 1, then 15,
        // gives 25 / 2 = 12, as integer division drops the fraction.
        poolSize = (poolSize * updatesCount + newSizeValue) / (updatesCount + 1);
        updatesCount++;
        Log.Info($"## new size: {poolSize} updates count:{updatesCount}");
    }
}
