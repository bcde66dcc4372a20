/*
 * Switches a cell's selection mark and sets its description, deciding from the text whether the
 * label shows, so callers need not toggle it.
 */
using App.Ui;
using Engine.Ui;

namespace App.Screens.Inventory;

/// <summary>The parts of an item's cell.</summary>
public sealed class InventoryItemView : UnitIconView
{
    public SceneObject ImgSelected = null!;
    public Label LblDesc = null!;

    public void Select(bool state) => ImgSelected.Active = state;

    public void SetDescription(string text) => (LblDesc.Text, LblDesc.Owner.Active) = (text, text != "");
}
