namespace Engine.Scene;

// Every search is depth first in child order and starts with the object itself. "Inactive" is judged from that object
// down, by own switches, so searches also work in templates and under hidden parents.
public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest on this object or its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and its descendants.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var found = new List<SceneObject>();
        CollectTree(found, includeInactive);
        return found;
    }

    /// <summary>A direct child by name, active or not.</summary>
    public SceneObject? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>This object or its first descendant of a name.</summary>
    public SceneObject? Find(string name, bool includeInactive = true)
    {
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.Find(name, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    private void CollectTree(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectTree(found, includeInactive);
        }
    }
}
