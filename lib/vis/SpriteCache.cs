using Engine.Drawing;

namespace Lib.Vis;

/// <summary>Holds references only: it neither loads nor evicts.</summary>
public class SpriteCache : ISpriteCache
{
    private readonly Dictionary<string, Sprite?> cache = [];

    public void Cache(string name, Sprite? sprite) => cache.TryAdd(name, sprite);

    public void Remove(string name) => cache.Remove(name);

    public void Clear() => cache.Clear();

    public Sprite? Get(string name) => cache.GetValueOrDefault(name);

    public bool Exists(string name) => cache.ContainsKey(name);
}
