namespace Lib.Res;

/// <summary>The reusable objects of one template.</summary>
internal sealed class MicroPool(
    IResourceManager resManager, Template template, int initialCount, int maxCount, Transform? containerTransform) : ObjectPool.IMicroPool
{
    public int FreeCount => Instances.Count(IsFree);

    public int TotalCount => Instances.Count;

    public int MaxCount => maxCount;

    public int InitialCount { get; set; } = initialCount;

    /// <summary>An object in use can die with its scene or its parent, and must not be lent out again.</summary>
    private List<PoolObject> Instances
    {
        get
        {
            field.RemoveAll(static instance => !instance.Obj.IsAlive());
            return field;
        }
    } = [];

    public SceneObject? GetObject()
    {
        if (Instances.Find(IsFree) is not { } free)
            return maxCount != -1 && TotalCount >= maxCount ? null : Adopt(NewObject(), free: false);

        free.Poolable.FreeInPool = false;
        return free.Obj;
    }

    public void PoolInstances(int count)
    {
        // Each from the template: a copy of a live object would repeat whatever its creation hook added.
        for (var made = 0; made < count; made++)
            Adopt(NewObject(), free: true);
    }

    public void Shrink()
    {
        foreach (var surplus in Instances.Where(IsFree).Take(TotalCount - InitialCount).ToList())
        {
            surplus.Obj.Destroy();
            Instances.Remove(surplus);
        }
    }

    public void Release()
    {
        Instances.ForEach(static instance => instance.Obj.Destroy());
        Instances.Clear();
    }

    private static bool IsFree(PoolObject instance) => instance.Poolable.FreeInPool;

    private SceneObject NewObject() => resManager.Instantiate(template, useObjectPool: false);

    private SceneObject Adopt(SceneObject obj, bool free)
    {
        var poolable = obj.Require<IPoolable>();
        poolable.UsingPoolSystem = true;
        poolable.ContainerTransform = containerTransform;
        poolable.FreeInPool = free;
        Instances.Add(new(obj, poolable));
        return obj;
    }

    private sealed record PoolObject(SceneObject Obj, IPoolable Poolable);
}
