/*
 * Shows pool statistics as text cells in a scroll view. Each OnDraw calls UpdateData, which
 * rebuilds Table from the provider's snapshot, and PaintCells then lays the rows out. Assigning
 * DataProvider also triggers UpdateData through the base class.
 */
using Engine.Drawing;
using Lib.Res;

namespace Lib.Dbg.Con;

/// <summary>A table of the object pools. Its data provider is the <see cref="ObjectPool"/>.</summary>
public class ObjectPoolSubWindow : ConsoleSubWindow
{
    private const float Margin = 15f, RowHeight = 21f;

    /// <summary>The edges of the four columns.</summary>
    private static readonly float[] Edges = [0, 220, 270, 320, 370];

    private Vector2 scrollPosition;

    /// <summary>A header row, then one row for each pool.</summary>
    public string[][] Table { get; private set; } = [];

    public override void OnDraw()
    {
        // Refreshed first, because the scroll height below depends on the number of rows.
        UpdateData();
        var area = new Rect(Margin, 2 * Margin, Size.X - 2 * Margin, Size.Y - 3 * Margin);
        scrollPosition = Overlay.ScrollView(area, scrollPosition, new(area.Width, RowHeight * Table.Length), PaintCells);
    }

    protected override void OnInit() => Size = new(400, ParentRect.Height);

    protected override void UpdateData()
    {
        // While the window is hidden or the provider gives no Stats, the previous table stays.
        if (IsVisible && DataProvider?.Data is ObjectPool.Stats stats)
            Table = [["Prefab", "Free", "Total", "Max"], .. stats.PoolRecs.Select(Row)];
    }

    /// <summary>
    /// The cells must keep the order of the header row.
    /// </summary>
    private static string[] Row(ObjectPool.MicroPoolRec pool) => [pool.Name, $"{pool.Free}", $"{pool.Total}", $"{pool.Max}"];

    private void PaintCells()
    {
        foreach (var (row, cells) in Table.Index())
        {
            // A cell spans two neighbouring edges: column 1 runs from 220 to 270. A further column
            // needs a further edge, or the index overruns.
            foreach (var (column, text) in cells.Index())
                Overlay.Label(new(Edges[column], row * RowHeight, Edges[column + 1] - Edges[column], RowHeight), text);
        }
    }
}
