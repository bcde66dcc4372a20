/*
 * Maps names to loaded templates. Get only looks; Cache(name) looks, then has the resource manager
 * load what is missing and files it under the name as given, while a failed load stores nothing.
 */
using Lib.Dbg;

namespace Lib.Res;

/// <summary>The resource manager's template cache.</summary>
public class ResourceCache(IResourceManager resManager) : IResourceCache
{
    private readonly Dictionary<string, Template> cache = [];

    public Template? Get(string? name) => name is null ? null : cache.GetValueOrDefault(name);

    public List<string> GetKeys() => [.. cache.Keys];

    public Template Cache(string name, Template obj) => cache[name] = obj;

    public Template? Cache(string name) => (Get(name) ?? resManager.LoadTemplate(name)) is { } template ? Cache(name, template) : null;

    public IEnumerator<Wait> CacheAsync(string path, Action<Template> onFinished)
    {
        if (Cache(path) is { } template)
            onFinished(template);
        yield break;
    }

    public void Clear(string id)
    {
        if (!cache.Remove(id))
            Log.Error($"ResourceCache.Remove() {id} not found");
    }

    public void Clear(IEnumerable<string>? keepList)
    {
        foreach (var key in GetKeys())
        {
            // A null or empty list keeps nothing. With the word "ui", "Prefabs/UI/Menu" stays and
            // "Prefabs/Enemy" goes.
            if (keepList?.Any(word => key.Contains(word, StringComparison.OrdinalIgnoreCase)) != true)
                Clear(key);
        }
    }
}
