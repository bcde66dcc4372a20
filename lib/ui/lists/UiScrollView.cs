/*
 * Decides which rows of a list hold their content. Init only marks the layout as outdated;
 * OnLateUpdate then runs Layout, which rebuilds ContentChildren and shows, loads or releases each
 * row. In later frames Update compares each row's position with the recorded flag and acts only on
 * a change. Rows with a BaseScrollItemView are shown or hidden, while those with a PanelItem load
 * and release their content.
 */
using Engine.Ui;

namespace Lib.Ui;

/// <summary>On a scroll area's content: keeps every row as a child, but loads only the rows in or near the view.</summary>
public class UiScrollView : Component
{
    /// <summary>The margin around the view, in row sizes.</summary>
    public int ItemsCountOvervisibility = 1;

    private bool layoutDirty;

    [RunTime]
    public Action? OnLayoutFinished { get; set; }

    /// <summary>The rows as of the last layout pass.</summary>
    [RunTime]
    public List<(SceneObject Item, bool Visible)> ContentChildren { get; } = [];

    /// <summary>
    /// Searched for on first use and then kept, so the object must be under its scroll area by
    /// then.
    /// </summary>
    public ScrollArea ScrollRect => field ??= GetInParents<ScrollArea>() ?? throw new InvalidOperationException($"{this} cannot scroll.");

    /// <summary>Scrolls to the start and lays the rows out at the end of the frame.</summary>
    public void Init()
    {
        ScrollRect.NormalizedPosition = new Vector2(0, 1);
        layoutDirty = true;
    }

    /// <summary>Follow with <see cref="Init"/> or <see cref="Refresh"/>.</summary>
    public void AddItem(SceneObject item, bool asFirstSibling = false)
    {
        item.SetParent(Owner, keepWorldPose: false);
        item.Transform.LocalScale = Vector2.One;
        item.SiblingIndex = asFirstSibling ? 0 : int.MaxValue;
    }

    public void RemoveItem(SceneObject item)
    {
        if (item.Parent != Owner)
            return;

        // Dropped at once, because the list is not rebuilt until the late update. Indexes of later
        // rows move down by one.
        ContentChildren.RemoveAll(entry => entry.Item == item);
        item.Destroy();
        Refresh();
    }

    public void Refresh()
    {
        ReleaseAll();
        Init();
    }

    public void ReleaseAll()
    {
        foreach (var child in Owner.Children)
            child.Get<PanelItem>()?.Release();
    }

    public SceneObject GetItemAt(int index) => ContentChildren[index].Item;

    public void Layout()
    {
        // Row rectangles are read below, so the engine's layout must be brought up to date first.
        Engine.Ui.Layout.Refresh();
        ContentChildren.Clear();
        // A copy, so that a row which changes the children while loading cannot disturb the loop.
        foreach (var child in Owner.Children.ToList())
        {
            var visible = IsItemVisible(child.Rect());
            if (child.Get<BaseScrollItemView>() is { } view)
                view.Show(visible);
            else if (visible && child.Active)
                child.Get<PanelItem>()?.Load();
            else
                child.Get<PanelItem>()?.Release();
            // The flag records position alone: an inactive row inside the view was released above,
            // yet is stored as visible.
            ContentChildren.Add((child, visible));
        }

        ShowScrollBarIfNeeded();
        OnLayoutFinished?.Invoke();
    }

    public bool IsItemVisible(LayoutRect item)
    {
        Rect row = item.WorldRect, view = ScrollRect.Viewport.WorldRect;
        var margin = row.Size * ItemsCountOvervisibility;
        // With a view from 0 to 100, rows 20 high and a margin of 1, a row counts if it touches
        // the range from -20 to 120. One from -40 to -20 still does.
        return row.XMax >= view.XMin - margin.X && row.XMin <= view.XMax + margin.X
            && row.YMax >= view.YMin - margin.Y && row.YMin <= view.YMax + margin.Y;
    }

    public void SetItemVisible(int index, bool visible)
    {
        var (item, wasVisible) = ContentChildren[index];
        // Update asks every frame; without this test a row in view would load again each time.
        if (visible == wasVisible)
            return;

        ContentChildren[index] = (item, visible);
        if (item.Get<BaseScrollItemView>() is { } view)
            view.Show(visible);
        else if (visible)
            item.Get<PanelItem>()?.Load();
        else
            item.Get<PanelItem>()?.Release();
    }

    protected override void Update()
    {
        // The flag is checked on each turn because loading a row may call Refresh, after which the
        // coming layout decides for all rows.
        for (var i = 0; i < ContentChildren.Count && !layoutDirty; i++)
        {
            if (GetItemAt(i).IsAlive())
                SetItemVisible(i, IsItemVisible(GetItemAt(i).Rect()));
        }
    }

    protected override void OnLateUpdate()
    {
        if (!layoutDirty)
            return;

        Layout();
        layoutDirty = false;
    }

    private void ShowScrollBarIfNeeded()
    {
        var excess = this.Rect().Size - ScrollRect.Viewport.Size;
        // Inactive bars are included, or one hidden by an earlier pass could not be found and
        // shown again. Content exactly as large as the view hides the bar.
        if (ScrollRect.GetInChildren<ScrollBar>(includeInactive: true) is { } bar)
            bar.Owner.Active = (bar.Vertical ? excess.Y : excess.X) > 0;
    }
}
