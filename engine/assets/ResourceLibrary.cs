using Engine.Audio;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Assets;

/// <summary>Everything that can be loaded by path. One path and type always give the same instance.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<Type, (Func<string, object?> Load, Dictionary<string, object?> Loaded)> kinds = [];

    public ResourceLibrary(ContentFolder content)
    {
        Content = content;
        AddLoader(content.ReadText);
        Sprite.AddLoaders(this);
        AddLoader(new SoundFolder(content).Load);
    }

    /// <summary>A path was asked for that should have been there. The game carries on without it; tests fail.</summary>
    public event Action<string, Type>? Missing;

    public ContentFolder Content { get; }

    public Catalog Catalog { get; } = new();

    public void AddLoader<T>(Func<string, T?> load) where T : class => kinds[typeof(T)] = (load, new(StringComparer.OrdinalIgnoreCase));

    /// <inheritdoc cref="Resources.Load{T}"/>
    public T? Load<T>(string? path) where T : class
    {
        var found = Find<T>(path);
        if (found is null && !string.IsNullOrEmpty(path))
            Missing?.Invoke(path, typeof(T));
        return found;
    }

    /// <inheritdoc cref="Resources.Find{T}"/>
    public T? Find<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (typeof(T) == typeof(Template))
            return Catalog.Find(path) as T;
        if (!kinds.TryGetValue(typeof(T), out var kind))
            return Catalog.Find(path)?.Get<T>();

        if (!kind.Loaded.TryGetValue(path, out var found))
            kind.Loaded[path] = found = kind.Load(path);
        return (T?)found;
    }
}
