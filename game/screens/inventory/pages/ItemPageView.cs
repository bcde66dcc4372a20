/*
 * Shows the selected item's icon and name beside the list, or a notice in place of both when there
 * is nothing to list.
 */
using App.Data;
using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>What the inventory's pages have in common: the list, and beside it the selected item.</summary>
public abstract class ItemPageView : Component
{
    public UiScrollView ItemsScrollGrid = null!;
    public EvolveItemController ItemIcon = null!;
    public Label LblName = null!, LblEmptyInventory = null!;
    public SceneObject ScrollPanel = null!, PnlDetails = null!;

    /// <summary>
    /// Selecting an item also brings back the panels that an earlier empty list had hidden.
    /// </summary>
    public virtual void Init(ItemDefinition item, string count, UiContext context)
    {
        ShowEmpty(false);
        ItemIcon.Init(item, count, context);
        LblName.Text = context.Text(item.Name);
    }

    public void EmptyInventory() => ShowEmpty(true);

    /// <summary>
    /// The notice is active exactly when the list and the details are not.
    /// </summary>
    private void ShowEmpty(bool empty) => (LblEmptyInventory.Owner.Active, ScrollPanel.Active, PnlDetails.Active) = (empty, !empty, !empty);
}
