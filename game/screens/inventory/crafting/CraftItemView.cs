/*
 * Holds the row's button and name label and writes the name, which the controller has already
 * translated.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of an ingredient's row.</summary>
public sealed class CraftItemView : BaseScrollItemView
{
    public CButton BtnCraftItem = null!;
    public Label LblName = null!;

    public void Init(string name) => LblName.Text = name;
}
