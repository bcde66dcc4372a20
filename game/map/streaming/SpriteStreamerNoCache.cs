/*
 * Satisfies ISpriteStreamerCache without storing anything: GetSprite answers null, so
 * SpriteStreamer loads whatever no other renderer already holds.
 */
using Engine.Drawing;

namespace App.WorldMap;

/// <summary>Keeps nothing.</summary>
public sealed class SpriteStreamerNoCache : ISpriteStreamerCache
{
    public void OnSpriteLoaded(string name, Sprite? sprite, Vector3 position, Vector2 size) { }

    public void OnSpriteUnloaded(string name, Vector3 position, Vector2 size) { }

    public Sprite? GetSprite(string name) => null;
}
