/*
 * Shows the item with its name, description and count, and holds the grid to which the controller
 * adds unit cards.
 */
using App.Data;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The item that is being applied, beside the units that could take it.</summary>
public sealed class UnitApplyItemView : Window
{
    public UiScrollView PnlUnitCardsGrid = null!;
    public CButton BtnBack = null!;
    public Label LblName = null!, LblDescription = null!;
    public EvolveItemController ItemIcon = null!;

    /// <summary>
    /// The count comes as finished text such as 3x, in the form that SetItemCount takes later;
    /// names and descriptions are text ids, resolved through the context.
    /// </summary>
    public void Initialize(ItemDefinition itemDef, string itemCount, UiContext context)
    {
        ItemIcon.Init(itemDef, itemCount, context);
        (LblName.Text, LblDescription.Text) = (context.Text(itemDef.Name), context.Text(itemDef.Description));
    }

    public void AddUnitCard(SceneObject card) => PnlUnitCardsGrid.AddItem(card);

    public void SetItemCount(string count) => ItemIcon.SetCount(count);
}
