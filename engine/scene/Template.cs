namespace Engine.Scene;

/// <summary>An inert tree, built once when first needed, from which live copies are made. Its identity can serve as a key.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>The inert tree. Its components can be read; none of their hooks ever runs.</summary>
    public SceneObject Root
    {
        get
        {
            field ??= build();
            field.IsTemplateRoot = true;
            return field;
        }
    }

    public string Name => Root.Name;

    public static implicit operator Template(SceneObject tree) => new(() => tree);

    public T? Get<T>() where T : class => Root.Get<T>();

    /// <inheritdoc cref="SceneObject.Instantiate"/>
    public SceneObject Instantiate(SceneObject? parent = null) => Root.Instantiate(parent);

    /// <summary>An inert copy, to be built into another tree or adjusted before it is spawned.</summary>
    public SceneObject Copy() => TreeCopier.Copy(Root);

    public override string ToString() => Name;
}
