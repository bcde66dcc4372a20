using Lib.Dbg;

namespace Lib.Res;

/// <summary>The resource manager's object pools, keyed by the identity of their templates.</summary>
public class ObjectPool(IResourceManager resManager) : IObjectPool, IDataProvider
{
    private readonly Dictionary<Template, IMicroPool> pools = [];

    /// <summary>The pool of one template.</summary>
    public interface IMicroPool
    {
        int FreeCount { get; }

        int TotalCount { get; }

        /// <summary>-1 is unbounded.</summary>
        int MaxCount { get; }

        int InitialCount { get; set; }

        /// <summary>The first free object, or a new one; null at the maximum.</summary>
        SceneObject? GetObject();

        /// <summary>Destroys free objects until the pool is back at its initial count.</summary>
        void Shrink();

        void Release();

        void PoolInstances(int count);
    }

    public Transform? PoolTransform { get; set; }

    public object Data => new Stats([.. pools.Select(pool =>
        new MicroPoolRec(pool.Key.Name, pool.Value.FreeCount, pool.Value.TotalCount, pool.Value.MaxCount))]);

    public IMicroPool? GetMicroPool(Template template) => pools.GetValueOrDefault(template);

    public bool CreatePool(Template template, int initialCount, int maxCount)
    {
        var isNew = pools.TryAdd(template, new MicroPool(resManager, template, initialCount, maxCount, PoolTransform));
        var pool = pools[template];
        pool.Shrink();
        pool.PoolInstances(initialCount - pool.TotalCount);
        return isNew;
    }

    public void Shrink()
    {
        foreach (var pool in pools.Values)
            pool.Shrink();
    }

    public void ReleaseAll()
    {
        foreach (var pool in pools.Values)
            pool.Release();
        pools.Clear();
    }

    /// <summary>A snapshot for the debug console.</summary>
    public sealed record Stats(List<MicroPoolRec> PoolRecs);

    public sealed record MicroPoolRec(string Name, int Free, int Total, int Max);
}
