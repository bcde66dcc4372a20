namespace Lib.Vis;

/// <summary>An upright rectangle given by its centre and size.</summary>
public record struct Rectangle2(Vector2 Center, Vector2 Size)
{
    public readonly float XMin => Center.X - Size.X / 2;

    public readonly float XMax => Center.X + Size.X / 2;

    public readonly float YMin => Center.Y - Size.Y / 2;

    public readonly float YMax => Center.Y + Size.Y / 2;

    /// <summary>Touching edges overlap.</summary>
    public readonly bool IsOverlap(Rectangle2 other) =>
        other.XMax >= XMin && XMax >= other.XMin && other.YMax >= YMin && YMax >= other.YMin;
}
