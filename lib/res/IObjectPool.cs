namespace Lib.Res;

/// <summary>One pool per template, for objects that come and go often.</summary>
public interface IObjectPool
{
    /// <summary>Where the free objects of pools created from now on wait.</summary>
    Transform? PoolTransform { get; set; }

    ObjectPool.IMicroPool? GetMicroPool(Template template);

    /// <summary>A maximum of -1 is unbounded. An existing pool keeps its limits, and is shrunk and then topped up.</summary>
    /// <returns>Whether the pool is new.</returns>
    bool CreatePool(Template template, int initialCount, int maxCount);

    void Shrink();

    /// <summary>Destroys every pooled object, free or in use, and forgets the pools.</summary>
    void ReleaseAll();
}
