using Engine.Drawing;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Keeps the sprites of one view around the selected mission, which is where the map will open next.</summary>
public sealed class MapSpriteStreamerCache(Map map, ISpriteCache cache) : ISpriteStreamerCache
{
    public void OnSpriteLoaded(string name, Sprite? sprite, Vector3 position, Vector2 size)
    {
        if (IsNearCamp(position, size))
            cache.Cache(name, sprite);
    }

    public void OnSpriteUnloaded(string name, Vector3 position, Vector2 size)
    {
        if (!IsNearCamp(position, size))
            cache.Remove(name);
    }

    public Sprite? GetSprite(string name) => cache.Get(name);

    private bool IsNearCamp(Vector3 position, Vector2 size) =>
        map.SelectedMission is { } camp && Utils.IsOverlap(camp.Transform.Position.XY(), map.MapCamera.Size, position.XY(), size);
}
