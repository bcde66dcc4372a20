using Engine.Drawing;

namespace Lib.Vis;

/// <summary>A renderer whose size is known while its sprite is not loaded.</summary>
public interface IStreamedSprite
{
    SpriteRenderer Ren { get; }

    /// <summary>In pixels.</summary>
    Vector2 Size { get; }
}
