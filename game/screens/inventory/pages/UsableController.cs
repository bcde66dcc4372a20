/*
 * Lists the owned items that can be used from the inventory and starts their use. Refresh filters
 * and ranks them, then selects the first; OnUseClick sends the selected item either to the unit
 * window or to a confirming question. Both paths are given OnItemUsed as their callback, which
 * brings the selected cell and the list up to date with the user's stock.
 */
using App.Data;
using App.Screens.Units;
using App.Tutorials;
using App.Ui;
using static App.Data.UseableItemTypes;

namespace App.Screens.Inventory;

/// <summary>The page of vials, boosters and runes.</summary>
public sealed class UsableController : ItemPageController
{
    private static readonly UseableItemTypes[] ListedFirst = [Stamina, XPBoost, SCBoost, DropBoost, RecycleBoost, Rune];

    /// <summary>The lessons that point at an item must not be led astray by a double click.</summary>
    protected override bool MayOpenCrafting =>
        Context.UiManager.Tutorial.GetActualTutorialStep() is not (RCTutorial.Rune or RCTutorial.StaminaRefresh);

    private UsableView View => Require<UsableView>();

    public override void Refresh()
    {
        // The sort is stable, so items of equal rank keep the order in which OwnedItems gives
        // them.
        ShowItems(Context.User.OwnedItems().Where(IsUsedFromHere).OrderBy(Rank));
        SelectFirstInventoryItem();
    }

    /// <summary>Despite the name, true lets the list scroll and false stops it.</summary>
    public void DisableScrolling(bool state) => View.ItemsScrollGrid.ScrollRect.Vertical = state;

    public void ScrollToItem(string holderName) => View.ScrollToItem(holderName);

    public void OnUseClick()
    {
        // An item must be selected by now, because a missing selection is not handled here.
        var item = LastItemSelected!.GetItemDef();
        if (item.Useable == UseableItemClasses.Minion)
            ApplyToUnit(item);
        else if (item.UseType == Stamina && Context.User.Stamina.Currency is var stamina && stamina.Value == stamina.MaxValue)
            UiMessageBox.OpenMessage("", Context.Text("STR_ITEM_STAMINA_FULL"));
        else
            AskToUse(item);
    }

    /// <summary>Experience potions are given in the unit's own window, and consumables in battle.</summary>
    private static bool IsUsedFromHere(ItemDefinition item) =>
        item is { Useable: not UseableItemClasses.No, ItemType: not LootTypes.Consumable }
        && !(item.Useable == UseableItemClasses.Minion && item.IsXpPotion());

    /// <summary>
    /// The place in ListedFirst is the rank: Stamina gets 0 and Rune 5. IndexOf gives -1 for other
    /// types, which all become 6 and so come last.
    /// </summary>
    private static int Rank(ItemDefinition item) =>
        Array.IndexOf(ListedFirst, item.UseType) is >= 0 and var rank ? rank : ListedFirst.Length;

    private void ApplyToUnit(ItemDefinition item) => Context.WindowManager.OpenWindow(
        UnitApplyItemController.WindowName, new UnitApplyItemController.ApplyItemData(item, OnItemUsed));

    private void AskToUse(ItemDefinition item) => Context.Ask(new()
    {
        ID = QuestionDefs.QuestionID.Q_USE_VIAL,
        LblQuestion = Context.Text("STR_QUESTION_USE_VIAL", "vialName", Context.Text(item.Name)),
        Sparam1 = item.Id,
        OnConfirm = OnItemUsed,
    });

    private void OnItemUsed()
    {
        var cell = LastItemSelected!;
        // An item that is used up may have no entry left in the user's items; the default then
        // counts as 0 and leads to the removal below.
        cell.SetCount(Context.User.Items.GetValueOrDefault(cell.GetItemDef().Id));
        if (cell.ItemCount > 0)
        {
            SelectItem(cell);
            return;
        }

        // The cell leaves both the page's collection and the visible list before a new selection
        // is made, so the used-up item cannot be selected again.
        InventoryItems.Remove(cell);
        View.ItemsScrollGrid.RemoveItem(cell.Owner);
        SelectFirstInventoryItem();
    }
}
