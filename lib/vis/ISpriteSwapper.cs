using Engine.Drawing;

namespace Lib.Vis;

/// <summary>A component that shows one of several sprites.</summary>
public interface ISpriteSwapper
{
    IList<Sprite?> Sprites { get; }
}
