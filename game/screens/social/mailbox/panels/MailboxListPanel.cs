/*
 * Keeps a mailbox panel's rows both in a private list and in the scroll view; AddRow and RemoveRow
 * change the two together, so that MsgCount matches what is shown.
 */
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>A panel of the mailbox that has a row for each message.</summary>
public abstract class MailboxListPanel : MailboxPanel
{
    public UiScrollView Scroll = null!;

    private readonly List<SceneObject> rows = [];

    public int MsgCount => rows.Count;

    protected T AddRow<T>(string templatePath, string name) where T : Component
    {
        var row = Resources.Require<Template>(templatePath).Instantiate().Named(name);
        rows.Add(row);
        Scroll.AddItem(row);
        Scroll.Init();
        return row.Require<T>();
    }

    protected void RemoveRow(SceneObject row)
    {
        rows.Remove(row);
        Scroll.RemoveItem(row);
        ShowRemaining(MsgCount);
    }

    /// <summary>
    /// RemoveRow changes the list, so the loop runs over a copy; the last removal brings the count
    /// to zero and drops the menu entry.
    /// </summary>
    protected void RemoveAllRows() => rows.ToList().ForEach(RemoveRow);
}
