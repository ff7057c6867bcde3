namespace Vembleton.Game.World.Pool;

/// <summary>The scene's pools of reusable objects, one for each key.</summary>
[RunOrder(RunOrders.Pools)]
public sealed class ObjectPooler : Component
{
    public static ObjectPooler instance = null!;

    private static readonly Vector3 ParkingPlace = new(0, 0, -500);

    private readonly Dictionary<string, PoolType> dictionaryPool = [];

    /// <summary>How many objects all the pools have made so far.</summary>
    public int ObjectsMade => dictionaryPool.Values.Sum(pool => pool.listPooledObjects.Count);

    public bool HasPooledGameObject(string poolKey) => dictionaryPool.ContainsKey(poolKey);

    /// <summary>Hands out the key's most recently returned object, or a new one. The caller places it.</summary>
    public PoolableObject? GetPooledGameObject(string poolKey)
    {
        if (!dictionaryPool.TryGetValue(poolKey, out var pool))
        {
            Log.Error($"Pooled object {poolKey} not found");
            return null;
        }

        var item = Reuse(pool) ?? Make(pool);
        item.Owner.Layer = pool.poolablePrefab.Owner.Layer; // A flash lent to the interface comes back on its layer.
        item.Owner.SetActive(true);
        item.orginatingPool = pool;
        item.OnPooledEnable();
        item.isPooled = false;
        return item;
    }

    public PoolableObject? GetPooledGameObject(string name, Vector3 position, Quaternion rotation)
    {
        var item = Place(name, position);
        item?.Transform.LocalRotation = rotation;
        return item;
    }

    /// <summary>Hands an object out at a position, with the rotation it last had.</summary>
    public PoolableObject? Place(string poolKey, Vector3 position)
    {
        var item = GetPooledGameObject(poolKey);
        item?.Transform.LocalPosition = position;
        return item;
    }

    /// <summary>Hands an object out as a child of another, which gives it back when it is itself reused.</summary>
    public PoolableObject? Attach(string poolKey, Transform parent, Vector3 localPosition)
    {
        var item = Place(poolKey, localPosition);
        item?.Transform.SetParent(parent, keepWorldPose: false);
        return item;
    }

    /// <summary><see cref="Place"/> for a key that the caller cannot do without.</summary>
    public T Take<T>(string poolKey, Vector3 position) where T : class =>
        Place(poolKey, position)?.Require<T>() ?? throw new KeyNotFoundException($"No pool provides '{poolKey}'");

    public void DestroyGameObject(PoolableObject go) => Deactivate(go, null);

    public void Deactivate(PoolableObject po, PoolType? originatingPool)
    {
        // A second return would hand one object to two users.
        if (po.isPooled)
        {
            return;
        }

        po.OnPooledDisable();
        var pool = originatingPool ?? po.orginatingPool;
        if (pool is not null)
        {
            GiveBackAttachments(po.Transform, pool.poolablePrefab.Transform.ChildCount);
        }

        if (po.requiresPoolDisabling)
        {
            po.Owner.SetActive(false);
        }
        else
        {
            po.StopAllRoutines();
        }

        if (po.Transform.Parent != Transform)
        {
            po.Transform.SetParent(Transform, keepWorldPose: false);
        }

        po.Transform.LocalPosition = ParkingPlace;
        po.isPooled = true;
        (originatingPool ?? po.orginatingPool)?.availablePooledObjects.Add(po);
    }

    public void InitPool(string poolKey, PoolableObject? poolableObject)
    {
        if (poolableObject is null)
        {
            Log.Error($"Cannot create pool {poolKey} with a null prefab");
            return;
        }

        dictionaryPool[poolKey] = new PoolType(poolableObject);
    }

    public void AddObjectPoolGroup(string groupName)
    {
        foreach (var item in ObjectPoolResourceLoader.LoadGroup(groupName)?.poolItems ?? [])
        {
            InitPool(item.Name, item.poolableObject);
        }
    }

    /// <summary>Destroys a key's free objects; those in use are not touched.</summary>
    public void DrainPool(string name)
    {
        if (!dictionaryPool.TryGetValue(name, out var pool))
        {
            return;
        }

        var free = pool.availablePooledObjects;
        for (var i = 0; i < free.Length; i++)
        {
            free[i].Get<KillDistance>()?.Stop();
            free[i].Owner.Destroy();
        }

        free.Clear();
    }

    public void DrainAllExcept(string[] poolNames)
    {
        foreach (var key in dictionaryPool.Keys.Except(poolNames))
        {
            DrainPool(key);
        }
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Log.Warning("duplicate ObjectPooler", this);
            Owner.Destroy();
            return;
        }

        instance = this;
        Transform.Position = Vector3.Zero;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    private PoolableObject Make(PoolType pool)
    {
        var item = pool.poolablePrefab.Instantiate(Transform);
        pool.listPooledObjects.Add(item);
        return item;
    }

    private PoolableObject? Reuse(PoolType pool)
    {
        var free = pool.availablePooledObjects;
        if (free.Length == 0)
        {
            return null;
        }

        var item = free[free.Length - 1];
        free.Remove(free.Length - 1);
        if (Application.IsEditor && !item.isPooled)
        {
            Log.Error("Grabbing a non-pooled item from the available items!", item);
        }

        ShedAttachments(item.Transform, pool.poolablePrefab.Transform.ChildCount);
        return item;
    }

    /// <summary>
    /// Pooled things lent to an object that goes back (a fire on a wrecked car) go back with it, so that they are neither parked
    /// on it nor shown again when it is reused. Anything else stays until the object is reused.
    /// </summary>
    private void GiveBackAttachments(Transform parent, int ownChildren)
    {
        for (var i = parent.ChildCount - 1; i >= ownChildren; i--)
        {
            if (i < parent.ChildCount && parent.Children[i].Get<PoolableObject>() is { isPooled: false } attached)
            {
                Deactivate(attached, null);
            }
        }
    }

    private void ShedAttachments(Transform parent, int ownChildren)
    {
        while (parent.ChildCount > ownChildren)
        {
            var child = parent.Children[^1];
            if (child.Get<PoolableObject>() is { isPooled: false } attached)
            {
                Deactivate(attached, null);
            }
            else
            {
                child.Owner.DestroyNow();
            }
        }
    }

    /// <summary>One key's template, everything made from it, and the stack of what is free.</summary>
    public sealed class PoolType(PoolableObject template)
    {
        public readonly PoolableObject poolablePrefab = template;
        public readonly List<PoolableObject> listPooledObjects = [];
        public readonly PackedArray<PoolableObject> availablePooledObjects = new(24);
    }
}
