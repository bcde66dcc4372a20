namespace Lib.ECS;

/// <summary>Sparse storage for rare components. Reading an id without an entry throws.</summary>
public class SmallComponentList<T>(string name, EntityManager manager) : BaseComponentList(name, manager)
{
    public SortedList<int, T> Components { get; private set; } = [];

    public T this[int index]
    {
        get => Components[index];
        set => Components[index] = value;
    }

    public override void InitStorage(int capacity) => Components = [];

    public void AddComponent(int index, T value)
    {
        Components[index] = value;
        Manager.AddComponent(index, Id);
        RaiseOnAdded(index);
    }

    /// <summary>The entry goes last, so that handlers can still read it.</summary>
    public override void RemoveComponent(int index)
    {
        base.RemoveComponent(index);
        Reset(index);
    }

    public void Reset(int index) => Components.Remove(index);
}
