namespace Lib.Vis;

/// <summary>A component below which renderers are ordered by a path position of their own, not by their tree's.</summary>
public interface IPathPositionOverrider
{
    /// <summary>Draws a position.</summary>
    float Get();
}
