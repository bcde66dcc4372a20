namespace Engine.Scene;

/// <summary>
/// A named node of the scene tree. A constructed object is inert: no hook runs, and it can become a <see cref="Template"/>.
/// It comes to life through <see cref="Spawn()"/> or by being given a live parent.
/// </summary>
public sealed partial class SceneObject : Node
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool dying;

    /// <param name="name">Need not be unique.</param>
    /// <param name="parts">Components and children, in order; nulls are passed over.</param>
    public SceneObject(string name, params IEnumerable<Node?> parts)
    {
        Name = name;
        Transform = new Transform(this);
        With(parts);
    }

    public string Name
    {
        get;
        set
        {
            field = value;
            Revision.Note();
        }
    }

    public string Tag { get; set; } = "Untagged";

    /// <summary>One of <see cref="Layers"/>; cameras choose what they see by it.</summary>
    public int Layer { get; set; }

    /// <summary>A top-level object with this mark outlives scene loads, and its descendants with it.</summary>
    public bool KeepAcrossScenes { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>On the stage, as opposed to inert.</summary>
    public bool IsLive { get; private set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Live, and active along with all its ancestors.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The place among its siblings, which is also the order of layout and of drawing in a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsTemplateRoot { get; set; }

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    private List<SceneObject>? Siblings => Parent?.children ?? (IsLive ? Stage.Current.TopLevel : null);

    /// <summary>A new, live, empty object.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Spawn(parent);

    /// <summary>Brings this inert tree to life at the top level.</summary>
    public SceneObject Spawn() => Spawn(null);

    /// <summary>Brings this inert tree to life under a parent, keeping its local placement.</summary>
    public SceneObject Spawn(SceneObject? parent)
    {
        if (parent is not null)
        {
            SetParent(parent, keepWorldPose: false);
            return this;
        }

        Enter();
        RefreshActivity();
        return this;
    }

    /// <summary>A live deep copy of this tree, with the same local placement. Its creation hooks have run when this returns.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => TreeCopier.Copy(this).Spawn(parent);

    /// <summary>Adds components and children.</summary>
    public SceneObject With(params IEnumerable<Node?> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component component)
                Add(component);
            else
                (part as SceneObject)?.SetParent(this, keepWorldPose: false);
        }

        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component; on a live, active object its creation hook runs within this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} cannot also be added to {Path}.");

        component.Owner = this;
        component.Destroyed = Destroyed;
        components.Add(component);
        if (component is IPlacement placement)
            Transform.Placement = placement;
        if (IsLive)
            component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Makes this the last child of a parent; null is the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (Destroyed || parent == Parent)
            return;
        if (IsTemplateRoot)
            throw new InvalidOperationException($"{Name} is a template; instantiate it instead.");
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var pose = Transform.WorldPose;
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        Revision.Note();
        if (keepWorldPose)
            Transform.WorldPose = pose;

        if (parent is { Destroyed: true })
        {
            DestroyNow();
            return;
        }

        if (parent is { IsLive: true } && !IsLive)
            MarkLive();
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public override void DestroyNow()
    {
        if (Destroyed || dying)
            return;

        // Every hook of the tree runs while the whole tree still tests as alive.
        var tree = Tree(includeInactive: true);
        tree.ForEach(static member => member.dying = true);
        foreach (var component in tree.SelectMany(static member => member.components).ToList())
            component.Retire();

        tree.ForEach(static member => member.Bury());
        Siblings?.Remove(this);

        // A hook may have hung more under the tree.
        Tree(includeInactive: true).ForEach(static member => member.DestroyNow());
    }

    public override string ToString() => Path;

    /// <summary>Puts an inert tree at the top level without running any hook yet.</summary>
    internal void Enter()
    {
        if (IsLive || IsTemplateRoot || Parent is not null)
            throw new InvalidOperationException($"{Path} is not a free inert tree.");

        MarkLive();
        Stage.Current.TopLevel.Add(this);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (ReferenceEquals(Transform.Placement, component))
            Transform.Placement = null;
    }

    /// <summary>Sets the inherited state of the whole tree first, so that hooks see it complete; then runs them, parents first.</summary>
    internal void RefreshActivity()
    {
        if (!IsLive || ActiveInTree == ShouldBeActive())
            return;

        var changed = new List<Component>();
        Propagate(changed);
        changed.ForEach(static component => component.Refresh());
    }

    private bool ShouldBeActive() => active && !Destroyed && (Parent?.ActiveInTree ?? true);

    private void Propagate(List<Component> changed)
    {
        if (dying || ActiveInTree == ShouldBeActive())
            return;

        ActiveInTree = !ActiveInTree;
        changed.AddRange(components);
        foreach (var child in children)
            child.Propagate(changed);
    }

    private void MarkLive()
    {
        IsLive = true;
        children.ForEach(static child => child.MarkLive());
    }

    private void Bury()
    {
        Destroyed = true;
        ActiveInTree = false;
        foreach (var component in components.ToArray())
        {
            component.Retire();
            component.Destroyed = true;
        }
    }
}
