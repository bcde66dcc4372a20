namespace Lib.Vis;

/// <summary>Lays its children, named "0", "1" and so on, out in rows from the top left of an area centred on its object.</summary>
public class Grid : Component
{
    public float Width { get; set; }

    public float Height { get; set; }

    public int Rows { get; set; }

    public int Col { get; set; }

    public float CellWidth => Width / Col;

    public float CellHeight => Height / Rows;

    public SceneObject? GetCell(int index) => Owner.Child($"{index}");

    public SceneObject? GetCell(int x, int y) => GetCell(x + y * Col);

    public int GetCellCount() => Owner.Children.Count;

    /// <summary>Replaces all children by empty cells. It also works on a template that is being built.</summary>
    public void Create()
    {
        foreach (var child in Owner.Children.Reverse().ToList())
            child.DestroyNow();
        Owner.With(Enumerable.Range(0, Rows * Col).Select(index => new SceneObject($"{index}")));
        Layout();
    }

    public void Layout()
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Col; column++)
                GetCell(column, row)?.At((CellWidth - Width) / 2 + column * CellWidth, (Height - CellHeight) / 2 - row * CellHeight);
        }
    }
}
