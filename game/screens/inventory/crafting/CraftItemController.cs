/*
 * Fills one ingredient's row: Init hands the item id and the owned and required counts to the
 * icon's controller, and a click on the row later reads the id back from that controller through
 * IngredientId.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>An ingredient's row in the crafting window.</summary>
public sealed class CraftItemController : Controller
{
    public IngredientItemController IngredientIconCntr = null!;

    public string IngredientId => IngredientIconCntr.IngredientId;

    public CraftItemView View => Require<CraftItemView>();

    public void Init(string itemId, int owned, int required)
    {
        var item = Context.User.Data.Items[itemId];
        IngredientIconCntr.Init(itemId, owned, required, setNativeSize: false, UiHelper.GetItemBG(item.Rarity));
        View.BtnCraftItem.SetName($"Btn_Ingredient_{itemId}");
        View.Init(Context.Text(item.Name));
    }
}
