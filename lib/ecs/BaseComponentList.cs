namespace Lib.ECS;

/// <summary>The values of one kind of component. Each list owns one bit of the entity mask.</summary>
public abstract class BaseComponentList(string name, EntityManager manager)
{
    public event Action<int>? OnAdded;

    public event Action<int>? OnRemoved;

    public string Name { get; } = name;

    public long Id { get; } = manager.GetFreeMask();

    protected EntityManager Manager { get; } = manager;

    public abstract void InitStorage(int capacity);

    public bool Has(int index) => Manager.EntityHas(index, Id);

    /// <summary>Clears the bit and raises the events, whether or not the entity had the component.</summary>
    public virtual void RemoveComponent(int index)
    {
        Manager.RemoveComponent(index, Id);
        RaiseOnRemoved(index);
    }

    /// <summary>Removes the component if the entity has it, and says whether it did.</summary>
    public bool TryRemove(int index)
    {
        if (!Has(index))
            return false;

        RemoveComponent(index);
        return true;
    }

    protected void RaiseOnAdded(int index) => OnAdded?.Invoke(index);

    protected void RaiseOnRemoved(int index) => OnRemoved?.Invoke(index);
}
