/*
 * Fills a recipe's row from one CraftableItem: Init stores it, requests the product's icon,
 * refills the ingredient icons and passes the name and CanBeCrafted to the view. A row can be
 * filled again for another recipe.
 */
using App.Data;
using App.Shell;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>A recipe's row: its product, and its ingredients with how many of each are owned and needed.</summary>
public sealed class RecipeItemController : Controller
{
    public Template IngredientItemRes = null!;
    public UnitIconController RecipeIconCntr = null!;

    private readonly List<IngredientItemController> ingredientsCntrs = [];

    public CraftableItem CraftItem { get; private set; } = null!;

    /// <summary>Whether the ingredients suffice; the price in coins does not count.</summary>
    public bool CanBeCrafted => Context.User.CanPay(new Cost { Items = CraftItem.Ingredients });

    public RecipeItemView View => Require<RecipeItemView>();

    public void Init(CraftableItem recipe)
    {
        // Set first, because CreateIngredients and CanBeCrafted both read it.
        CraftItem = recipe;
        var product = Context.User.Data.Items[recipe.Id];
        CreateRecipeIcon(product);
        CreateIngredients();
        View.Init(Context.Text(product.Name), CanBeCrafted);
    }

    /// <summary>
    /// The icon arrives through a callback, possibly after the row is destroyed, hence the check
    /// that its controller is alive.
    /// </summary>
    private void CreateRecipeIcon(ItemDefinition product) => Root.Instance.AsyncFactory.Ui.GetItemIcon(
        product.IconName == "" ? product.Id : product.IconName,
        icon => RecipeIconCntr.IfAlive()?.SetIcon(icon, iconBG: UiHelper.GetItemBG(product.Rarity)),
        RecipeIconCntr.View.ImgIcon);

    /// <summary>
    /// Each entry pairs an ingredient's id with the amount needed; existing icons are filled again
    /// before new ones are made.
    /// </summary>
    private void CreateIngredients() => ingredientsCntrs.Refill(
        CraftItem.Ingredients,
        _ => View.AddIngredient(IngredientItemRes.Instantiate()).Require<IngredientItemController>(),
        (icon, need) => icon.Init(need.Key, need.Value));
}
