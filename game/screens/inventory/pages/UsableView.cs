using App.Data;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of the page of usable items.</summary>
public sealed class UsableView : ItemPageView
{
    public CButton BtnUse = null!;
    public Label LblDescription = null!;

    public override void Init(ItemDefinition item, string count, UiContext context)
    {
        base.Init(item, count, context);
        LblDescription.Text = context.Text(item.Description);
    }

    /// <summary>Brings the row of a cell to the top of the list.</summary>
    public void ScrollToItem(string holderName)
    {
        Layout.Refresh();
        var area = ItemsScrollGrid.ScrollRect;
        var cell = ItemsScrollGrid.Owner.Children.First(child => child.Name == holderName);
        var top = area.Viewport.Transform.ToLocal(cell.Rect().WorldRect.Max).Y + ItemsScrollGrid.Require<GridLayout>().Spacing.Y;
        area.Content.AnchoredPosition += new Vector2(0, area.Viewport.Rect.YMax - top);
    }
}
