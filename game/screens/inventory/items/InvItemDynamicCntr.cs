/*
 * Makes the visible cell from the data that its holder keeps, so everything the holder can change
 * has to be applied again in Build.
 */
using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Inventory.InvItemParrentController;

namespace App.Screens.Inventory;

/// <summary>Builds an item's cell while it is in view.</summary>
public sealed class InvItemDynamicCntr : RowContent<InventoryItemData, InventoryItemController>
{
    public Template InventoryItemRes = null!;
    public CButton BtnInvItem = null!;

    /// <summary>
    /// Null while no cell is built, so callers must allow for that.
    /// </summary>
    public InventoryItemController? InvItemCntr => Built;

    protected override InventoryItemController Build(InventoryItemData data)
    {
        var content = InventoryItemRes.Instantiate(Owner).Require<InventoryItemController>();
        content.Init(data.ItemDefinition, data.Count, UiHelper.GetItemBG(data.ItemDefinition.Rarity));
        content.Select(data.IsSelected);
        content.SetDescription(data.Description);
        // A cell built after its button was disabled would otherwise appear in full color.
        if (!BtnInvItem.Interactable)
            BtnInvItem.SetGrayscale(1, darken: false);
        return content;
    }
}
