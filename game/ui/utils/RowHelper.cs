using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>What the screens do with the rows that they make at run time.</summary>
public static class RowHelper
{
    /// <summary>Gives a row's button the name that lessons and interface events know it by, and its action.</summary>
    public static void Wire(this CButton button, string name, Action onClick)
    {
        button.SetName(name);
        button.OnClick.Add(onClick);
    }

    /// <summary>Puts sibling rows on screen in the list's order.</summary>
    public static void ShowInOrder(this IEnumerable<Component> rows)
    {
        foreach (var (index, row) in rows.Index())
            row.Owner.SiblingIndex = index;
    }

    /// <summary>Shows the n-th entry in the n-th row. Missing rows are made and spare ones hidden; none is destroyed.</summary>
    public static void Refill<TRow, TEntry>(
        this List<TRow> rows, IEnumerable<TEntry> entries, Func<TEntry, TRow> make, Action<TRow, TEntry> fill)
        where TRow : Component
    {
        var used = 0;
        foreach (var entry in entries)
        {
            if (used == rows.Count)
                rows.Add(make(entry));
            rows[used].Owner.Active = true;
            fill(rows[used++], entry);
        }

        foreach (var spare in rows.Skip(used))
            spare.Owner.Active = false;
    }
}
