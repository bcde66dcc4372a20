namespace Lib.ECS;

/// <summary>Dense storage, one slot per id. A slot keeps its value after removal, so reading never fails.</summary>
public class ComponentList<T>(string name, EntityManager manager) : BaseComponentList(name, manager)
{
    public T[] Components { get; private set; } = [];

    public ref T this[int index] => ref Components[index];

    public override void InitStorage(int capacity) => Components = new T[capacity];

    public void AddComponent(int index, T value)
    {
        Components[index] = value;
        Manager.AddComponent(index, Id);
        RaiseOnAdded(index);
    }

    public void Reset(int index) => Components[index] = default!;
}
