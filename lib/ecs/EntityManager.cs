namespace Lib.ECS;

/// <summary>A fixed number of entity ids, each with a mask: bit 0 says it is alive, every other bit is one component list's.</summary>
public sealed class EntityManager
{
    public const int ComponentLimit = 62;
    public const long AliveMask = 1;

    private readonly long[] entities;
    private readonly Dictionary<Type, BaseComponentList> componentLists = [];
    private readonly Stack<int> freeIdStack;
    private int entityWatermark;
    private long currentMask = AliveMask;

    public EntityManager(int capacity)
    {
        entities = new long[capacity];
        FilteredEntities = new int[capacity];
        freeIdStack = new(Enumerable.Range(0, capacity).Reverse());
    }

    public event Action<int>? OnEntityCreated;

    /// <summary>Raised while the entity's mask and values can still be read.</summary>
    public event Action<int>? OnEntityDestroyed;

    public event Action<int, long>? OnComponentAdded;

    public event Action<int, long>? OnComponentRemoved;

    public int[] FilteredEntities { get; }

    public int FilteredCount { get; private set; }

    /// <summary>The result of the last <see cref="FilterEntities"/>; the next call overwrites it.</summary>
    public ReadOnlySpan<int> Filtered => FilteredEntities.AsSpan(0, FilteredCount);

    public int FreeCount => freeIdStack.Count;

    public long GetFreeMask() => currentMask <<= 1;

    public void AddComponentList(BaseComponentList list)
    {
        if (componentLists.Count >= ComponentLimit)
            throw new NotSupportedException("Manager reached maximum number of supported components");

        componentLists.Add(list.GetType(), list);
        list.InitStorage(entities.Length);
    }

    public T GetList<T>() where T : BaseComponentList => (T)componentLists[typeof(T)];

    /// <summary>Hands out the most recently freed id. Throws when none is free.</summary>
    public int CreateEntity()
    {
        var id = freeIdStack.Pop();
        entities[id] = AliveMask;
        entityWatermark = Math.Max(entityWatermark, id);
        OnEntityCreated?.Invoke(id);
        return id;
    }

    /// <summary>Frees the id. The lists keep their values, so only the mask says what an entity has.</summary>
    public void DeleteEntity(int index)
    {
        if (!EntityHas(index, AliveMask))
            return;

        OnEntityDestroyed?.Invoke(index);
        freeIdStack.Push(index);
        entities[index] = 0;
    }

    public void AddComponent(int index, long mask)
    {
        OnComponentAdded?.Invoke(index, mask);
        entities[index] |= mask;
    }

    public void RemoveComponent(int index, long mask)
    {
        OnComponentRemoved?.Invoke(index, mask);
        entities[index] &= ~mask;
    }

    public bool EntityHas(int index, long mask) => (entities[index] & mask) == mask;

    /// <summary>The next id after <paramref name="current"/> that holds the mask, or -1. Pass -1 for the first.</summary>
    public int GetNextEntity(int current, long mask)
    {
        for (var id = current + 1; id <= entityWatermark; id++)
        {
            if (EntityHas(id, mask))
                return id;
        }

        return -1;
    }

    public void FilterEntities(Filter filter) => FilteredCount = Collect(FilteredEntities, filter);

    public int FilterEntitiesInto(int[] outputArray, long includeMask) => Collect(outputArray, new(includeMask, 0));

    /// <summary>Visits the matching entities as they are at that moment, including those that the action creates with higher ids.</summary>
    public void RunOn(long includeMask, long excludeMask, Action<int> action)
    {
        var filter = new Filter(includeMask, excludeMask);
        for (var id = 0; id <= entityWatermark; id++)
        {
            if (filter.Passes(entities[id]))
                action(id);
        }
    }

    private int Collect(int[] output, Filter filter)
    {
        var masks = entities.AsSpan(0, entityWatermark + 1);
        var count = 0;
        for (var id = 0; id < masks.Length; id++)
        {
            if (filter.Passes(masks[id]))
                output[count++] = id;
        }

        return count;
    }
}
