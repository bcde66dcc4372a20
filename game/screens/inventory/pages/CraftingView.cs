/*
 * Holds the parts of the materials page and shows either the recipes' caption or the notice that
 * nothing can be made, never both.
 */
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>The parts of the page of crafting materials.</summary>
public sealed class CraftingView : ItemPageView
{
    public Label LblDesc = null!, LblNothingCanBeCrafted = null!;
    public UiScrollView PnlRecipes = null!;

    public void NothingToCraft(bool state) => (LblDesc.Owner.Active, LblNothingCanBeCrafted.Owner.Active) = (!state, state);

    public void AddRecipe(SceneObject row) => PnlRecipes.AddItem(row);
}
