using System.Reflection;
using Engine.Scene;

namespace Engine.Assets;

/// <summary>The templates and scenes of one feature. Every implementation in a registered assembly is found by itself.</summary>
public interface ICatalogSection
{
    void Register(Catalog catalog);
}

/// <summary>The templates and scenes that are written in code, by resource path and by name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly HashSet<Assembly> assemblies = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> SceneNames => scenes.Keys;

    /// <summary>Registers every <see cref="ICatalogSection"/> of an assembly, once.</summary>
    public void AddAssembly(Assembly assembly)
    {
        if (!assemblies.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ICatalogSection))))
            ((ICatalogSection)Activator.CreateInstance(type, nonPublic: true)!).Register(this);
    }

    /// <summary>The top object is named after the path's last segment.</summary>
    public void Add(string path, Func<SceneObject> build) =>
        Add(path, new Template(() => build().Named(path[(path.LastIndexOf('/') + 1)..])));

    public void Add(string path, Template template) => templates.Add(path, template);

    /// <summary>A scene is built afresh for each load; its top-level objects are created in the order given.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>The inert top-level objects of a scene.</summary>
    public List<SceneObject> BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? [.. build()] : throw new KeyNotFoundException($"There is no scene '{name}'.");
}
