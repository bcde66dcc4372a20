/*
 * Holds a recipe row's parts, picks its background by whether the recipe can be crafted, and takes
 * ingredient icons one at a time.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of a recipe's row.</summary>
public sealed class RecipeItemView : BaseScrollItemView
{
    public CButton BtnRecipe = null!;
    public Image ImgBg = null!;
    public Label LblName = null!;
    public SceneObject PnlIngredients = null!;
    public Sprite? ActiveBg, DefaultBg;

    public void Init(string name, bool canBeCrafted) => (LblName.Text, ImgBg.Sprite) = (name, canBeCrafted ? ActiveBg : DefaultBg);

    /// <summary>
    /// Returns the icon it was given, so the caller can go on working with it.
    /// </summary>
    public SceneObject AddIngredient(SceneObject icon)
    {
        icon.CentreUnder(PnlIngredients);
        return icon;
    }
}
