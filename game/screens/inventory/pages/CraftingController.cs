/*
 * Lists the materials a player owns and, for the selected one, the recipes that use it. Refresh
 * refills the cells and then restores the selection; SelectItem updates the details through the
 * base class and rebuilds the recipe rows. A click on a recipe opens the crafting window for its
 * product.
 */
using App.Data;
using App.Ui;

namespace App.Screens.Inventory;

/// <summary>The page of crafting materials, with the recipes that the selected one goes into.</summary>
public sealed class CraftingController : ItemPageController
{
    public Template RecipeItemRes = null!;

    private readonly List<RecipeItemController> recipesItems = [];

    private CraftingView View => Require<CraftingView>();

    /// <summary>The selection stays with its material, wherever that now stands, for as long as any of it is left.</summary>
    public override void Refresh()
    {
        // Taken before ShowItems, because cells are reused by position and the selected cell may
        // hold another material afterwards. If iron moves from the third cell to the second, the
        // second is selected.
        var selected = LastItemSelected?.GetItemDef();
        ShowItems(Context.User.OwnedItems().Where(item => item is { Useable: UseableItemClasses.No, ItemType: not LootTypes.Gatchashard }));
        // Hidden spare cells still remember their old item, so only active ones may match.
        if (InventoryItems.Find(cell => cell.Owner.Active && cell.GetItemDef() == selected) is { } kept)
            SelectItem(kept);
        else
            SelectFirstInventoryItem();
    }

    public override void SelectItem(InvItemParrentController cell)
    {
        base.SelectItem(cell);
        CreateRecipes(cell.GetItemDef().Id);
    }

    public void OnRecipeClick(RecipeItemController row) => Context.OpenCrafting(row.CraftItem.Id);

    private void CreateRecipes(string materialId)
    {
        var recipes = Context.User.Data.Crafting.Values.Where(recipe => recipe.Ingredients.ContainsKey(materialId)).ToList();
        recipesItems.Refill(recipes, _ => CreateRecipeRow(), (row, recipe) => row.Init(recipe));
        View.PnlRecipes.Init();
        View.NothingToCraft(recipes.Count == 0);
    }

    private RecipeItemController CreateRecipeRow()
    {
        var row = RecipeItemRes.Instantiate().Require<RecipeItemController>();
        // The handler reads the row's recipe when it is clicked, so it stays right after the row
        // is reused.
        row.View.BtnRecipe.Wire($"RecipeItem_{recipesItems.Count}", () => OnRecipeClick(row));
        View.AddRecipe(row.Owner);
        return row;
    }
}
