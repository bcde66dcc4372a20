using System.Numerics;

namespace Engine.Ui;

/// <summary>Cells of one size, filled row by row from the upper left; with a fixed number of rows, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Drawing.TextAnchor.UpperLeft;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Above 0, the grid grows sideways.</summary>
    public int Rows { get; set; }

    private protected override Vector2 Measure(List<LayoutRect> children, Rect inner)
    {
        var line = LineLength(inner);
        var (full, lines) = (Math.Min(line, children.Count), (children.Count + line - 1) / line);
        return Vector2.Max((Rows > 0 ? new Vector2(lines, full) : new Vector2(full, lines)) * (CellSize + Spacing) - Spacing, Vector2.Zero);
    }

    private protected override void Arrange(List<LayoutRect> children, Rect inner)
    {
        var corner = CornerOf(Measure(children, inner), inner);
        var length = LineLength(inner);
        for (var i = 0; i < children.Count; i++)
        {
            var (line, place) = Math.DivRem(i, length);
            var cell = Rows > 0 ? new Vector2(line, -place) : new Vector2(place, -line);
            Place(children[i], corner + cell * (CellSize + Spacing), CellSize);
        }
    }

    private int LineLength(Rect inner) =>
        Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max((int)((inner.Width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1);
}
