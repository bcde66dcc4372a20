/*
 * Holds the window's parts and switches between each list and the notice that replaces it. The
 * controller calls Initialize for the item's texts and icon, then the Show methods, each time it
 * moves to another item.
 */
using App.Data;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of the crafting window.</summary>
public sealed class CraftingWindowView : Window
{
    public CButton BtnCraft = null!, BtnClose = null!, BtnPreviousPage = null!;
    public UiScrollView PnlMissions = null!, PnlIngredients = null!;
    public Label LblTitle = null!, LblPrice = null!, LblDescription = null!, LblCannotBeFound = null!, LblCannotBeCrafted = null!;
    public EvolveItemController ItemIcon = null!;
    public ScrollArea IngredientsScrollRect = null!, MissionsScrollRect = null!;

    /// <summary>
    /// The price is written even for an item without a recipe; it does not show then, because the
    /// controller hides the whole craft button.
    /// </summary>
    public void Initialize(ItemDefinition item, string count, UiContext context)
    {
        ItemIcon.Init(item, count, context);
        (LblTitle.Text, LblDescription.Text, LblPrice.Text) =
            (context.Text(item.Name), context.Text(item.Description), $"{item.CraftingCost}");
    }

    /// <summary>
    /// The list and its notice get opposite states, so exactly one of them is active.
    /// </summary>
    public void ShowIngredients(bool state) => (IngredientsScrollRect.Owner.Active, LblCannotBeCrafted.Owner.Active) = (state, !state);

    public void ShowMissions(bool state) => (MissionsScrollRect.Owner.Active, LblCannotBeFound.Owner.Active) = (state, !state);

    public void ShowBackButton(bool state) => BtnPreviousPage.Owner.Active = state;
}
