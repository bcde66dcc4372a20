using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>The holder of an item's cell in a list. It remembers what the cell shows while the cell is out of view.</summary>
public sealed class InvItemParrentController : PanelItem
{
    public const string TemplatePath = UiPaths.Menu + "InventoryScene/InventoryItemParrent";

    private const float TooltipDelaySeconds = 0.3f;

    public int ItemCount => Item.Count;

    private InventoryItemData Item => (InventoryItemData)Data!;

    private InvItemDynamicCntr Cell => (InvItemDynamicCntr)DynamicContent!;

    public void Init(ItemDefinition definition, int count)
    {
        Data = new InventoryItemData(definition, count);
        Refresh(definition, count);
    }

    /// <summary>Makes this the cell of another item.</summary>
    public void Refresh(ItemDefinition definition, int count)
    {
        Data = Item with { ItemDefinition = definition, Count = count };
        Owner.Name = $"InvItem_{definition.Id}";
        Cell.BtnInvItem.SetName($"Btn_{definition.Id}");
        Cell.InvItemCntr?.Init(definition, count, UiHelper.GetItemBG(definition.Rarity));
    }

    public void SetCount(int count)
    {
        Data = Item with { Count = count };
        Cell.InvItemCntr?.SetCount(count);
    }

    public void Select(bool state)
    {
        Data = Item with { IsSelected = state };
        Cell.InvItemCntr?.Select(state);
    }

    public void SetDescription(string text)
    {
        Data = Item with { Description = text };
        Cell.InvItemCntr?.SetDescription(text);
    }

    public bool IsSelected() => Item.IsSelected;

    public ItemDefinition GetItemDef() => Item.ItemDefinition;

    public void SetInvItemBtnAction(string name, Action<InvItemParrentController> action) =>
        Cell.BtnInvItem.Wire($"Btn_{name}", () => action(this));

    /// <summary>For a potion: its name and the experience that it gives, shown while the cell is held.</summary>
    public void SetTooltip()
    {
        var tooltip = Cell.BtnInvItem.Owner.GetOrAdd<TooltipController>();
        tooltip.SetText($"{Context.Text(GetItemDef().Name)}\n+{GetItemDef().UseValue}{Context.Text("STR_XP")}");
        tooltip.DisplayDelaySeconds = TooltipDelaySeconds;
    }

    public void DisableItemButton(bool disabled)
    {
        Cell.BtnInvItem.Interactable = !disabled;
        Cell.BtnInvItem.SetGrayscale(disabled ? 1 : 0, darken: false);
    }

    /// <summary>What an item's cell is built from.</summary>
    public sealed record InventoryItemData(ItemDefinition ItemDefinition, int Count, string Description = "", bool IsSelected = false);
}
