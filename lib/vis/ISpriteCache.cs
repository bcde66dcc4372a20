using Engine.Drawing;

namespace Lib.Vis;

/// <summary>Loaded sprites by an exact name of the caller's choosing.</summary>
public interface ISpriteCache
{
    /// <summary>The first sprite stored under a name stays.</summary>
    void Cache(string name, Sprite? sprite);

    void Remove(string name);

    void Clear();

    Sprite? Get(string name);

    bool Exists(string name);
}
