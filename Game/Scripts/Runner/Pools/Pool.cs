namespace Fluffins;

/// <summary>Ready-made copies of one template. A copy is free while it is not live, so deactivating it gives it back.</summary>
public sealed class Pool(string poolName = "", Template? newObjectToPool = null, int newPoolSize = 10, bool willGrowCheck = true)
{
    public string name = poolName;
    public Template? objectToPool = newObjectToPool;
    public int poolSize = newPoolSize;
    public bool willGrow = willGrowCheck;
    public List<SceneObject> pooledObjects = [];

    /// <summary>Where the copies hang; without one, in the manager's container.</summary>
    public SceneObject? parent;

    /// <summary>Makes <see cref="poolSize"/> copies; a size of zero or less leaves the pool empty until its first take.</summary>
    public void InitializePool()
    {
        pooledObjects = new(Math.Max(poolSize, 0));
        if (objectToPool is null) Log.Error($"No template is attached to the pool \"{name}\".");
        else ReloadPool();
    }

    public SceneObject? AddObjectToPool(bool activateObject = false) =>
        AddCopy(parent ?? PoolManager.Container)?.SetActive(activateObject);

    public SceneObject? AddObjectToPool(Vector3 position, bool activateObject) =>
        Place(AddObjectToPool(), position, activateObject);

    /// <summary>
    /// The first free copy, for the caller to place and activate; null when none is free and the pool may not grow.
    /// </summary>
    public SceneObject? GetPooledObject()
    {
        foreach (var copy in pooledObjects)
            if (!copy.IsLive && !copy.IsGone) return copy;
        return willGrow ? AddObjectToPool() : null;
    }

    public SceneObject? GetPooledObject(bool activateObject) => GetPooledObject()?.SetActive(activateObject);

    public SceneObject? GetPooledObject(Vector3 position, bool activateObject) =>
        Place(GetPooledObject(), position, activateObject);

    /// <summary>
    /// Brings the number of copies back to <see cref="poolSize"/>. Surplus ones go from the end, in use or not.
    /// </summary>
    public void ReloadPool()
    {
        while (objectToPool is not null && pooledObjects.Count < poolSize) AddObjectToPool();
        while (pooledObjects.Count > Math.Max(poolSize, 0))
        {
            pooledObjects[^1].Destroy();
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
        }
    }

    internal SceneObject? AddCopy(SceneObject? under)
    {
        var copy = objectToPool?.Make(under, static made => made.SetActive(false));
        if (copy is not null) pooledObjects.Add(copy);
        return copy;
    }

    private static SceneObject? Place(SceneObject? copy, Vector3 position, bool active)
    {
        copy?.Transform.Position = position;
        return copy?.SetActive(active);
    }
}
