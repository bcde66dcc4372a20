using App.Data;
using App.Ui;
using Engine.Drawing;

namespace App.Screens.Inventory;

/// <summary>An item's icon in a list, with its count and a mark while it is selected.</summary>
public sealed class InventoryItemController : UnitIconController
{
    public InventoryItemView ItemView => Require<InventoryItemView>();

    public void Init(ItemDefinition item, int count, Sprite? frame)
    {
        Owner.Name = item.Id;
        LoadItemIcon(item, setNativeSize: false, frame);
        SetCount(count);
    }

    public void Select(bool state) => ItemView.Select(state);

    public void SetDescription(string text) => ItemView.SetDescription(text);
}
