using Engine.Drawing;

namespace App.WorldMap;

/// <summary>May keep the sprites that a <see cref="SpriteStreamer"/> loads. Positions and sizes are in world units.</summary>
public interface ISpriteStreamerCache
{
    void OnSpriteLoaded(string name, Sprite? sprite, Vector3 position, Vector2 size);

    void OnSpriteUnloaded(string name, Vector3 position, Vector2 size);

    Sprite? GetSprite(string name);
}
